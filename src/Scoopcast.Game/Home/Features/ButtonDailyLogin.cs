namespace Scoopcast.Game;

/// <summary>Opens the login calendar, and leaves home once all its days are claimed.</summary>
public sealed class ButtonDailyLogin() : HomeFeatureButton(GameFeature.DailyLogin)
{
    private const int CalendarDays = 7;

    public override void UpdateUI()
    {
        if (DBHelper.GameData.data.daily_login_count >= CalendarDays)
            Hide();
        else
            base.UpdateUI();
    }

    protected override void Open() { }
}
