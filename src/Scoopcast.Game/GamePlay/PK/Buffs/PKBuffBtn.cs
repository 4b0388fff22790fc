/*
 * Lets one buff be spent only when three things hold at once: none is running, stock is left, and
 * the handler in m_OnClickButton answers true. A refused tap therefore costs nothing. ResetState
 * has to run before the first tap, because buffCount starts at zero and is read from the saved
 * stock only there and in Use.
 */
namespace Scoopcast.Game;

/// <summary>Spends one buff during the match, then rests for as long as it lasts. With none in stock it is hidden.</summary>
public sealed class PKBuffBtn : Component
{
    private const float m_ActiveTime = PKMukbangCharacter.BuffSeconds;

    private readonly PKBuffType m_PKBuffType;
    private readonly BuffToken token = new();
    private float m_CurrentTime;
    private int buffCount;

    public PKBuffBtn(PKBuffType type)
    {
        m_PKBuffType = type;
        this.Add(Theme.Tappable(token).Named($"Btn{type}").OnClick(OnClickBlessingBtn));
    }

    /// <summary>Applies the buff, and answers whether it could.</summary>
    public Func<PKBuffType, bool>? m_OnClickButton { get; set; }

    public bool isUsing { get; private set; }

    /// <summary>Shows the stock.</summary>
    public Label m_TxtTimeLeft => token.Count;

    public Picture m_ActiveImg => token.Ring;

    public void ResetState()
    {
        SetInUse(false);
        ShowStock();
    }

    public void OnClickBlessingBtn()
    {
        if (!isUsing && buffCount > 0 && m_OnClickButton?.Invoke(m_PKBuffType) == true)
            Use();
    }

    public void Use()
    {
        SetInUse(true);
        PKBuffStock.Change(m_PKBuffType, -1);
        ShowStock();
    }

    protected override void Update()
    {
        if (!isUsing)
            return;
        m_CurrentTime += Time.Delta;
        // Drains the ring from 1 to 0: after 2 of the 5 seconds it stands at 0.6.
        m_ActiveImg.FillAmount = 1 - m_CurrentTime / m_ActiveTime;
        if (m_CurrentTime >= m_ActiveTime)
            SetInUse(false);
    }

    private void SetInUse(bool inUse)
    {
        (isUsing, m_CurrentTime, m_ActiveImg.FillAmount) = (inUse, 0, 1);
        m_ActiveImg.SetActive(inUse);
    }

    private void ShowStock()
    {
        // A copy of the saved stock; a change made elsewhere shows only at the next ResetState or
        // Use.
        buffCount = PKBuffStock.Of(m_PKBuffType);
        m_TxtTimeLeft.Text = $"{buffCount}";
        Node.Active = buffCount > 0;
    }
}
