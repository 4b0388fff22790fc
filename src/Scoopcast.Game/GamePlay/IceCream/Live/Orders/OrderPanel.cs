namespace Scoopcast.Game;

/// <summary>A viewer's order that pops in: what is wanted, by whom, and its reward, which a met order pays.</summary>
public abstract partial class OrderPanel : Component
{
    public static int RewardGold => MyFirebase.GetRemoteConfigInt("cf_recommend_complete_gold", 500);

    public bool m_CloseAutomatically { get; init; } = true;

    /// <summary>Counted from the moment of showing.</summary>
    public float m_TimeToHide { get; init; } = 3;

    /// <summary>The length of the pop-in and of the pop-out, in seconds.</summary>
    public float m_AnimSpeed { get; init; } = 1;

    /// <summary>Hears the gold that was paid.</summary>
    public Action<int>? m_OnReceiveReward { get; set; }

    public virtual void ShowPanel(bool complete)
    {
        StopAllRoutines();
        this.KillTweens();
        Node.Active = true;
        message.Text = LanguageUtils.GetLocalizeShort(
            complete ? "order_thanks" : "order_request",
            LanguageCategory.Gameplay
        );
        SetPanel(complete);
        m_CanvasGroup.Alpha = 0;
        m_CanvasGroup.TweenAlpha(1, m_AnimSpeed).Eased(Ease.OutExpo);
        this.Scaled(0).TweenValue(0, 1, m_AnimSpeed, progress => this.Scaled(Spring(progress))).Eased(Ease.Linear);
        if (m_CloseAutomatically)
            After(Wait.Seconds(m_TimeToHide), HidePanel);
    }

    /// <summary>Fills the panel and, for a met order, starts its payment.</summary>
    public abstract void SetPanel(bool complete);

    public void HidePanel()
    {
        SetPanel(complete: false);
        this.KillTweens();
        m_CanvasGroup.TweenAlpha(0, m_AnimSpeed).Eased(Ease.OutQuart);
        this.TweenScale(0, m_AnimSpeed).Eased(Ease.OutQuart).OnComplete(HidePanelImmediate);
    }

    public void HidePanelImmediate()
    {
        this.KillTweens();
        Node.Active = false;
    }

    protected void ShowViewer(Sprite? avatar, bool complete)
    {
        m_Avatar.Sprite = avatar;
        viewerName.Text = ViewerNames.Of(avatar);
        m_RewardGold.Text = $"{RewardGold}";
        m_DoneCheck.SetActive(complete);
    }

    protected void StartPayment(string reason) =>
        After(
            Wait.Seconds(m_AnimSpeed),
            () =>
            {
                int gold = RewardGold;
                ViewerGift.Pay(gold, reason, m_RewardGold);
                m_OnReceiveReward?.Invoke(gold);
            }
        );

    // Arrives within the first third and overshoots by a little, so that a wide card stays in the view.
    private static float Spring(float progress) =>
        1 - MathF.Exp(-10 * progress) * MathF.Cos(3.5f * MathF.PI * progress);
}
