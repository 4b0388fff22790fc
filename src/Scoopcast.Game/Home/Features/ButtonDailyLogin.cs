namespace Scoopcast.Game;

/// <summary>Opens the login calendar, and leaves home once all its days are claimed.</summary>
public sealed class ButtonDailyLogin() : HomeFeatureButton(GameFeature.DailyLogin)
{
    protected override bool HasNotice => DailyLoginManager.getInstance().CanClaim;

    public override void UpdateUI()
    {
        if (DailyLoginManager.getInstance().IsFinished)
            Hide();
        else
            base.UpdateUI();
    }

    protected override void Open() => PopupDailyLogin.getInstance().Show();
}
