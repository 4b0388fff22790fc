/*
 * Checks who gets the tester's panel and how it is left again. A wrong or unconfigured code is
 * tried in the gift-code box, after which the avatar and the version label, which toggle the panel
 * for a tester, must do nothing of the kind. Two tests start as a tester through
 * TestPanelTests.OpenPanel, and the last covers the community link in the gift-code box.
 */
namespace Scoopcast.Game.Tests;

public sealed class TesterAccessTests
{
    /// <summary>
    /// With no tester_code configured even the usual code is refused, so access needs both the
    /// setting and the matching text.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData(null, TesterMoves.Code)]
    [InlineData(TesterMoves.Code, "")]
    [InlineData(TesterMoves.Code, "sprinklesOnTop12345")]
    public void WithoutTheRightCodeNobodyGetsIn(string? setting, string typed)
    {
        using var game = GameDriver.Launch(setting is null ? null : new() { Settings = { ["tester_code"] = setting } });
        game.StartToHome();
        game.OpenGiftCodeBox();
        game.Redeem(typed);
        game.Until(() => game.Sees("Ehe"));
        game.Click("OK");
        game.Wait(0.5f);
        game.PressKey(Key.Back);
        game.Wait(0.5f);
        Assert.Null(game.Find<PopupMessage>());

        game.OpenSettings();
        game.Click($"v.{BuildInfo.Version}");
        game.Click("PopupSettings/BtnClose");
        game.Click("BtnAvatar");
        game.WaitFor<PopupProfile>();
        Assert.Null(UITestGame.instance);
        Assert.False(GameUtils.IsTester());
    }

    [Fact]
    public void ATesterStaysOneUntilLeavingTestModeWhichLeavesNothingSwitchedOn()
    {
        using var game = TestPanelTests.OpenPanel();
        // Being a tester survives a crash, but the panel has to be opened again, here by the
        // avatar.
        game.Restart(crash: true);
        game.StartToHome();
        game.Click("BtnAvatar");
        game.Click("Switch_show_log");
        game.Click("Switch_show_fps");
        Assert.True(Constants.CHEAT_MODE && Constants.TEST_MODE);

        game.Click("Btn_exit");
        Assert.False(Constants.CHEAT_MODE || GameUtils.IsTester());
        Assert.False(game.Sees("FrameRate") || game.Sees(nameof(DebugConsole)) || game.Sees("BtnTestPanel"));
        // A second crash shows that leaving was saved as well.
        game.Restart(crash: true);
        game.StartToHome();
        Assert.False(GameUtils.IsTester());
    }

    [Fact]
    public void TheAvatarAndTheVersionLabelToggleATestersPanel()
    {
        using var game = TestPanelTests.OpenPanel();
        game.Click("UITestGame/BtnClose");
        game.Click("BtnAvatar");
        // Closing the panel only folded it and left test mode on, so this click turns the mode
        // off; the version label brings the panel back.
        Assert.False(Constants.TEST_MODE || game.Sees("BtnTestPanel"));

        game.OpenSettings();
        game.Click("Version");
        game.Reach("Btn_game_data");
        game.Until(() => game.Texts.Any(text => text.EndsWith($"Date:{BuildInfo.BUILD_TIME}")));
        Assert.Matches(@"^\d+/\d+/\d{4} \d+:\d\d:\d\d [AP]M$", BuildInfo.BUILD_TIME);
    }

    [Theory]
    [InlineData("https://example.com/club", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void TheCommunityLinkOpensOnlyAWebPage(string address, int opened)
    {
        using var game = GameDriver.Launch(new() { Remote = { ["facebook_url"] = address } });
        game.StartToHome();
        game.OpenGiftCodeBox();
        game.Click("Btn_community");
        // Links holds the addresses the game opened, so for the file address the expected list is
        // empty.
        Assert.Equal(Enumerable.Repeat(address, opened), game.Links);
    }
}
