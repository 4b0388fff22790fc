namespace Scoopcast.Game;

/// <summary>The hidden ways in: an avatar that toggles a tester's panel, and a text whose third tap asks for the code.</summary>
public sealed class CheckIsTesterController : Component
{
    private const int TapsForTheBox = 3;
    private const float ResetSeconds = 2;

    private int m_CountClickAva;

    public void ResetCountClick() => m_CountClickAva = 0;

    public void OnClickAva()
    {
        if (!GameUtils.IsTester())
            return;
        Constants.CHEAT_MODE = true;
        ResetCountClick();
        var panel = UITestGame.getInstance();
        if (panel.Node.ActiveInHierarchy)
        {
            panel.Hide();
        }
        else
        {
            panel.Show();
            panel.Expand();
        }
        StopAllRoutines();
        After(Wait.Seconds(ResetSeconds), ResetCountClick);
    }

    public void OnClickText()
    {
        if (++m_CountClickAva < TapsForTheBox)
            return;
        PopupGiftCode.getInstance().Show();
        ResetCountClick();
    }

    protected override void OnEnabled() => ResetCountClick();
}
