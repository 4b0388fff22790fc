namespace Scoopcast.Driver;

/// <summary>The calendar, the quests and the wheel, the passing of days, and getting past a guide.</summary>
public static class DailyMoves
{
    /// <summary>Quits, and plays the launch some days later. The calendar is left open if it opens by itself.</summary>
    public static void ComeBackAfterDays(this GameDriver game, int days)
    {
        game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromDays(days)));
        game.PassSplash();
    }

    /// <summary>Claims today's tile of the open calendar, and waits for its stamp.</summary>
    public static void ClaimDailyLogin(this GameDriver game)
    {
        game.Click($"{nameof(PopupDailyLogin)}/BtnClaim");
        game.Until(() => game.FindAll<DailyLoginItem>().All(tile => tile.IsClaimed || !tile.IsTodayReward));
    }

    /// <summary>Closes the calendar or the quests, which open by themselves; does nothing when neither is open.</summary>
    public static void CloseDailyPopup(this GameDriver game)
    {
        if (game.FindDailyPopup() is not { } popup)
            return;
        game.DismissRewardPopups();
        game.Click($"{popup.Node.Name}/BtnClose");
    }

    /// <summary>Spins the open wheel, sitting through a video if it takes one, until the prize is paid.</summary>
    public static void SpinWheel(this GameDriver game)
    {
        var wheel = game.WaitFor<PopupLuckyWheel>();
        game.Click("Btn_spin");
        if (!wheel.isSpinning)
            game.WatchAd();
        game.Until(() => wheel.isSpinning);
        game.Until(() => !wheel.isSpinning);
    }

    /// <summary>Does nothing when no guide is running.</summary>
    public static void SkipGuide(this GameDriver game)
    {
        if (TutorialMgr.IsRunning)
            game.Click("Btn_guide_skip");
    }

    internal static Component? FindDailyPopup(this GameDriver game) =>
        game.Find<PopupDailyLogin>() ?? (Component?)game.Find<PopupDailyQuest>();
}
