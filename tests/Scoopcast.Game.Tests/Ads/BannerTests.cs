/*
 * Checks when the banner and the rectangle ad may show, and how much of the screen they take.
 * StartAds turns the banner off by default, so tests that need it pass enable_banner, which
 * overrides that. Screen.Footer is the measure of the banner's room: above zero while it has some,
 * zero once it is gone. The rectangle depends on the open popups instead, through the MrecSlot
 * that each test dialog carries.
 */
using Scoopcast.Platform;
using static Scoopcast.Game.Tests.ServiceGame;

namespace Scoopcast.Game.Tests;

public class BannerTests : AdTest
{
    [Fact]
    public void TheBannerHasRoomOfItsOwnUntilAdsAreRemoved()
    {
        using var game = StartAds(("enable_banner", 1));
        Assert.True(Screen.Footer > 0);
        Assert.True(QLAdUtils.ShowBanner() && QLAdUtils.ShowMRECBanner());
        game.Wait(1);
        Assert.Equal(0.001f, Player.rev_ad_banner_all);

        QLAdUtils.SetRemoveAds(true);
        // Comes after the flag is set, so that the reload already finds ads removed.
        MyMaxSDKManager.getInstance().ReloadBanner();
        game.Wait(1);

        Assert.Equal(0, Screen.Footer);
        Assert.False(game.Sees("Ad"));
        Assert.False(QLAdUtils.ShowBanner() || QLAdUtils.ShowMRECBanner());
    }

    [Fact]
    public void TheBannerGoesRoundTheModes()
    {
        using var game = StartAds(("enable_banner", 1));
        var shown = new HashSet<string>();
        // With four names expected, five looks must meet at least one of them again, which shows
        // that the round starts over.
        for (int turn = 0; turn < 5; turn++)
        {
            // Every mode's strip is there; the last one drawn at a size is seen.
            shown.Add(App.Footer.GetAllInChildren<Picture>().Last(Drawn).Node.Name);
            game.Wait(46);
        }

        Assert.Equal(4, shown.Count);

        static bool Drawn(Picture picture) => picture.Node.WorldScale.X > 0;
    }

    [Theory]
    [InlineData("chapter_show_banner", 2, false)]
    [InlineData("banner_delay_start", 1, true)]
    public void TheBannerWaitsForItsChapterAndItsMinute(string key, int value, bool showsLater)
    {
        using var game = StartAds(("enable_banner", 1), (key, value));
        Assert.False(QLAdUtils.ShowBanner());
        // Moves the clock without playing a frame. 61 seconds satisfy a delay of one minute but do
        // nothing for a player whose chapter is too low.
        Pass(game, 61);
        Assert.Equal(showsLater, QLAdUtils.ShowBanner());
    }

    [Fact]
    public void TheRectangleCoversNoPopupAndGoesWithTheLastOne()
    {
        using var game = StartAds(("enable_banner", 1), ("show_mrec_banner_Plain", false));
        var first = Open("First", 600);
        var ad = game.NodeNamed("RectangleAd").WorldRect;
        // With y pointing up, the ad lies wholly above the popup's ribbon, and the popup's lower
        // edge is still on the screen.
        Assert.True(first.Ribbon.Node.WorldRect.Max.Y < ad.Y && first.Node.WorldRect.Y > 0);

        // Plain is refused by its own remote key, Tall has no such key and differs by its height
        // of 900. Either way the rectangle hides and the popup keeps its centred place.
        foreach (var (name, height) in new[] { ("Plain", 300), ("Tall", 900) })
        {
            var second = Open(name, height);
            Assert.Equal((false, 0f), (game.Sees("RectangleAd"), second.Node.Y));
            game.Click($"{name}/BtnClose");
            // Once the upper popup is closed, the ad of the first one returns and can be touched.
            Assert.True(GameDriver.CanTouch(game.NodeNamed("RectangleAd")));
        }

        game.Click("First/BtnClose");
        Assert.False(game.Sees("RectangleAd"));

        Dialog Open(string name, float height)
        {
            var popup = new Node(name);
            var dialog = popup.Dialog(null, 500, height, popup.Destroy).With(new MrecSlot(name));
            game.Show(popup);
            // Gives the popup half a second to settle before anything is measured.
            game.Wait(0.5f);
            return dialog;
        }
    }

    [Fact]
    public void ALoadOnAnotherThreadTouchesTheScreenOnlyInTheNextFrame()
    {
        using var game = StartAds(("enable_banner", 1));
        var banner = new AdUnit(AdFormat.Banner, MyMaxSDKManager.getInstance().bannerAdUnitId);
        QLAdUtils.HideBanner();

        Background.Run(() => AdServices.Mediation.Load(banner)).Forget();
        // Waits for the worker without playing a frame, so the load is over while the footer is
        // still untouched. The step that follows brings the banner's room back.
        Background.WaitUntilIdle(Timeout.InfiniteTimeSpan);
        Assert.Equal(0, Screen.Footer);
        game.Step();
        Assert.True(Screen.Footer > 0);
    }

    [Fact]
    public void WithoutFillNoRoomIsTaken()
    {
        using var game = StartAdsWithoutFill(("enable_banner", 1));
        Assert.False(QLAdUtils.ShowBanner() || QLAdUtils.ShowMRECBanner());
        game.Wait(1);
        Assert.Equal(0, Screen.Footer);
    }

    [Fact]
    public void ALowDeviceHasItsOwnUnitsAndFallsBackFromEmptyOnes()
    {
        // Starts without ads, because InitAds picks the unit ids: the memory size and the settings
        // have to be in place before it runs.
        using var game = Start();
        game.Device.TotalMemoryMb = 4095;
        SetConfig("ad_unit_reward_low_device_android", "00000000000000aa");
        SetConfig("ad_unit_banner_mrec_low_device_android", "");

        AdMediationMgr.InitAds();

        var wrapper = MyMaxSDKManager.getInstance();
        // A unit set in the remote config wins over the build's own. The interstitial has no
        // setting here and takes the build's low-device unit, while the rectangle ends with the
        // ordinary one.
        Assert.Equal("00000000000000aa", wrapper.adRewardId);
        Assert.Equal(BuildConfigs.Instance.MaxBannerMRECAndroid, wrapper.bannerMRECAdUnitId);
        Assert.Equal(BuildConfigs.Instance.MaxInterAndroid_LowDevice, wrapper.adInterId);
    }
}
