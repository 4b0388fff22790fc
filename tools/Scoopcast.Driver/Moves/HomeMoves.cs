namespace Scoopcast.Driver;

/// <summary>Getting home, and the ways out of it that the main scene owns.</summary>
public static class HomeMoves
{
    /// <summary>Plays from launch until home is clear, closing the calendar if it opens by itself.</summary>
    public static GameScene StartToHome(this GameDriver game)
    {
        var scene = game.PassSplash();
        game.CloseDailyPopup();
        return scene;
    }

    /// <summary>Plays from launch until the splash has gone.</summary>
    public static GameScene PassSplash(this GameDriver game)
    {
        var scene = game.WaitFor<GameScene>();
        game.Until(() => game.Find<SplashView>() is null);
        return scene;
    }

    /// <summary>Closes the reward, new-feature, daily and offer popups that follow a mode, until home stays clear.</summary>
    public static void SettleAtHome(this GameDriver game)
    {
        const float QuietSeconds = 0.7f;
        do
        {
            game.DismissRewardPopups();
            game.CloseDailyPopup();
            game.CloseOffer();
            if (game.Find<PopupUnlockNewFeature>() is not null)
                game.Click($"{nameof(PopupUnlockNewFeature)}/BtnHome");
            game.Wait(QuietSeconds);
        } while (
            game.Find<PopupUnlockNewFeature>() is not null
            || game.Find<IGoodNewsPopup>() is not null
            || game.FindDailyPopup() is not null
            || game.FindOffer() is not null
        );
    }

    /// <summary>Presses Live and waits for the begin-live screen.</summary>
    public static void GoLive(this GameDriver game) => game.Enter("BtnLive", HomeSubScreen.BeginLive);

    /// <summary>Skips the guide of the first visit.</summary>
    public static void OpenDecoration(this GameDriver game)
    {
        game.OpenDecorationWithGuide();
        game.SkipGuide();
    }

    public static void OpenDecorationWithGuide(this GameDriver game) =>
        game.Enter("BtnDecoration", HomeSubScreen.Decoration);

    public static void OpenSettings(this GameDriver game)
    {
        game.Click("BtnSettings");
        game.WaitFor<PopupSettings>();
    }

    /// <summary>Picks a language by its code, from the open settings.</summary>
    public static void ChooseLanguage(this GameDriver game, string code)
    {
        game.Click("BtnLanguage");
        game.Click("Language_" + code);
    }

    private static void Enter(this GameDriver game, string button, HomeSubScreen subScreen)
    {
        game.Click(button);
        game.Until(() => GameScene.instance?.m_CurrentSubScreen == subScreen);
    }
}
