/*
 * Plays the settings popup by clicks on node names and checks the outcome in the node tree, the
 * sound managers, the stored preferences and the device's vibration count. Each test launches its
 * own game and goes to the home screen before it opens the popup, because the clicks need the
 * popup's nodes.
 */
namespace Scoopcast.Game.Tests;

/// <summary>The settings and language popups, played by pointer.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void SwitchesAndLanguageApplyAtOnceAndSurviveACrash()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.OpenSettings();
        Assert.False(game.Sees("Rate us"));

        game.Click("SwitchMusic");
        game.Click("SwitchVibration");
        game.ChooseLanguage("pt");
        AssertChanged();
        game.Restart(crash: true);
        game.StartToHome();
        game.OpenSettings();
        AssertChanged();

        // Runs before and after the crash, so the stored state is held to exactly what the clicks
        // showed at once.
        void AssertChanged()
        {
            Assert.Equal((false, true), (SoundManager.isMusicOn, SoundManager.isSoundOn));
            Assert.Equal([false, true, false], game.FindAll<Switch>().Select(look => look.IsOn));
            Assert.All(["Ajustes", "Português", "Ao vivo"], (string text) => Assert.Contains(text, game.Texts));
            // Asks for a vibration directly; the count stays at 0 because the switch is off.
            InGameManager.VibrateDevice_Pop();
            Assert.Equal(0, game.Device.Vibrations);
        }
    }

    [Fact]
    public void TheBuildLineStaysOnTheBoardClearOfTheLiveButton()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        // Measured before the popup opens, while the home screen is in front.
        var live = game.NodeNamed("BtnLive").WorldRect;
        game.OpenSettings();
        game.Wait(0.5f);

        var build = game.NodeNamed("Build");
        var board = build.Parent!.WorldRect;
        Assert.Contains("Player-", build.Get<Label>()!.Text);
        Assert.True(board.Contains(build.WorldRect.Min) && board.Contains(build.WorldRect.Max));
        Assert.False(build.WorldRect.Overlaps(live) || build.WorldRect.Overlaps(game.NodeNamed("Version").WorldRect));
    }

    [Fact]
    public void OnlySwitchingOnGivesASample()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        game.OpenSettings();

        // The first round switches off: stored 0, no sample. The second switches on: stored 1, one
        // sound and one vibration.
        foreach (int samples in (int[])[0, 1])
        {
            game.Click("SwitchSound");
            game.Click("SwitchVibration");
            Assert.Equal(samples, Preferences.GetInt("setting_SOUND", -1));
            Assert.Equal(samples, App.State<Mixer>().TimesStarted("sfx_happy"));
            Assert.Equal(samples, game.Device.Vibrations);
        }
    }
}
