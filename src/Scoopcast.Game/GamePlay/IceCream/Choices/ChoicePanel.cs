namespace Scoopcast.Game;

/// <summary>The panel at the foot of a making screen: a guide line, one of two lists, the Done button and their hints.</summary>
public sealed partial class ChoicePanel : Component
{
    private const float FadeSeconds = 0.5f;

    private Tween? fade;
    private Tween? guideFade;

    /// <summary>The list can be chosen from: it is shown, and the step has not been finished.</summary>
    public bool IsOpen { get; private set; }

    public bool IsDoneShown
    {
        get => m_DoneBtn.Node.Active;
        set
        {
            if (value && !IsDoneShown)
                m_DoneBtn.PopIn();
            m_DoneBtn.SetActive(value);
            if (!value)
                m_FirstDoneHand.Hide();
        }
    }

    public string GuideText
    {
        get => m_SelectionGuideText.Text;
        set => m_SelectionGuideText.Text = value;
    }

    public void Reset()
    {
        StopGuide();
        m_SelectionGuideCanvasGroup.Alpha = 0;
        fade?.Kill();
        m_BottomGroup.SetActive(true);
        IsDoneShown = false;
        HideLists();
    }

    /// <summary>Brings the panel in with a list, or with none to offer Done alone. It takes input once it is opaque.</summary>
    public void Show(ScrollView? list)
    {
        HideLists();
        list?.SetActive(true);
        IsOpen = list is not null;
        board.SetActive(IsOpen);
        done.AnchoredPosition = IsOpen ? DoneAboveList : DoneAlone;

        fade?.Kill();
        m_BottomGroup.SetActive(true);
        m_BottomGroupAnimUI.StartAnim();
        (m_BottomGroup.Alpha, m_BottomGroup.Interactive) = (0, false);
        fade = m_BottomGroup.TweenAlpha(1, FadeSeconds).OnComplete(() => m_BottomGroup.Interactive = true);
    }

    /// <summary>Takes no more input from this moment, and fades away.</summary>
    public void Hide()
    {
        IsDoneShown = IsOpen = m_BottomGroup.Interactive = false;
        if (!m_BottomGroup.Node.Active)
            return;
        m_BottomGroupAnimUI.AnimHide();
        fade?.Kill();
        m_BottomGroup.Alpha = 1;
        fade = m_BottomGroup.TweenAlpha(0, FadeSeconds).OnComplete(() => m_BottomGroup.SetActive(false));
        HideGuide();
    }

    public void HideLists()
    {
        IsOpen = false;
        board.Hidden();
        m_DecorItemAdapter.Hidden();
        m_SiroItemAdapter.Hidden();
        HideFirstItemHand();
    }

    public void ShowGuide(string text)
    {
        GuideText = text;
        StopGuide();
        guideFade = m_SelectionGuideCanvasGroup.TweenAlpha(1, FadeSeconds).Delayed(FadeSeconds);
    }

    public void HideGuide()
    {
        StopGuide();
        guideFade = m_SelectionGuideCanvasGroup.TweenAlpha(0, FadeSeconds);
    }

    /// <summary>Scrolls the shown list to its start and puts the hand on its first cell.</summary>
    public void PointAtFirstItem()
    {
        m_DecorItemAdapter.ScrollTo(0);
        m_SiroItemAdapter.ScrollTo(0);
        IElement? first = m_SiroItemAdapter.Node.Active ? m_SiroItemAdapter.CellAt(0) : m_DecorItemAdapter.CellAt(0);
        if (first is not null)
            m_IngredientTutHand.ShowAt(first.Node.Position + HandOffset, HandGesture.Tap);
    }

    public void HideFirstItemHand() => m_IngredientTutHand.Hide();

    public void PointAtDone() => m_FirstDoneHand.SetActive(IsDoneShown);

    private void StopGuide() => guideFade?.Kill();
}
