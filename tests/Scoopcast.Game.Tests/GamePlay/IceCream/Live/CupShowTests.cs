/*
 * Plays the live show in which a character is fed from two cups, and checks its timing, her moods,
 * the camera and the change to a next live. Start launches a game, goes home and skips to the
 * show, handing back both the driver and the show object. The tests then move the pointer with a
 * spoonful or let time pass, and read the show's fields. ShownStages tells how far each cup is
 * eaten, and Dreams tells what her hunger bubble shows.
 */
using static Scoopcast.Game.CharacterEmoteType;

namespace Scoopcast.Game.Tests;

public sealed class CupShowTests
{
    /// <summary>
    /// Added to the mouth's position: near enough to keep her mouth open, but too far for a bite.
    /// </summary>
    private static readonly Vector2 BesideTheMouth = new(105, 0);
    private static readonly Vector2 Away = new(600, 800);

    [Fact]
    public void TheRequestComesBeforeTheButtonWakesAndOnlyTheFirstLiveHasAHint()
    {
        using var game = GameDriver.Launch();
        foreach (bool first in new[] { true, false })
        {
            var scene = game.StartToHome();
            var screen = scene.m_BeginLivePanel;
            game.GoLive();
            // The waits add up: no request at 1.4 s, a request but a sleeping button at 3.3 s, and
            // a working button at 3.6 s. The click at 3.3 s must therefore leave the screen
            // unchanged.
            game.Wait(1.4f);
            Assert.Null(GameDataManager.getInstance().m_RecommendedIceCreamData);
            game.Wait(1.9f);
            game.Click(screen.m_MakeIceCreamBtn.Node.Position);
            Assert.Equal(HomeSubScreen.BeginLive, scene.m_CurrentSubScreen);
            Assert.NotNull(screen.m_RecommendIceCream.Node.GetInChildren<IceCreamController>());
            game.Wait(0.3f);
            Assert.Equal((true, first), (screen.m_MakeIceCreamBtn.Interactable, screen.m_TutHandFirstLive.Node.Active));
            // Gold stays at 0 however long the player lingers here. The restart keeps the save, so
            // the second pass is no longer a first live and shows no hand.
            game.Wait(40);
            Assert.Equal(0, DBHelper.GameData.gold);
            game.Restart();
        }
    }

    /// <summary>
    /// A limit of 0 still gives one bubble, and -1 sets no limit: the four are what fits into 100
    /// s, at about 6, 36.2, 66.4 and 96.6 s.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(-1, 4)]
    public void BubblesFollowTheOrderCardUpToTheLimit(int limit, int expected)
    {
        using var game = Start(out var show, new() { Remote = { ["max_donate_time"] = limit } });
        float start = Time.Now;
        var openings = new List<float>();

        for (bool wasOpen = false; Time.Now < start + 100; game.Step())
        {
            // Only the change from closed to open counts; otherwise each frame of an open bubble
            // would add an entry.
            if (show.m_ViewerDonate.IS_ACTIVE && !wasOpen)
                openings.Add(Time.Now - start);
            wasOpen = show.m_ViewerDonate.IS_ACTIVE;
        }

        Assert.Equal(expected, openings.Count);
        Assert.All(openings.Index(), opening => Assert.Equal(6 + 30.2f * opening.Index, opening.Item, 0.3f));
    }

    [Theory]
    [InlineData(10000, "^10[2-5]\\d\\d$")]
    [InlineData(1_500_000, "^1\\.50?M$")]
    public void ViewersGrowEverySecond(int atStart, string afterTenSeconds)
    {
        using var game = Start(out _, new() { Remote = { ["base_viewer"] = atStart } });
        // The count is first expected in full digits, 1500000 in the second row, and only later in
        // the short form 1.5M or 1.50M. The first row must grow from 10000 to between 10200 and
        // 10599.
        game.Step();
        Assert.True(game.Sees($"{atStart}"));

        game.Wait(10.5f);

        Assert.Matches(afterTenSeconds, game.NodeNamed("ViewerCount").Get<Label>()?.Text);
    }

    [Fact]
    public void TeasingTakesNoBiteAndMakesHerCryThenAngryUntilSheIsFed()
    {
        using var game = Start(out var show);
        var mouth = show.m_EatRect.Position;
        // Holds the spoon at the mouth for 0.15 s, too short for a bite, and returns the emote she
        // shows once it is pulled away.
        CharacterEmoteType Tease()
        {
            game.MoveTo(mouth);
            game.Wait(0.15f);
            game.MoveTo(Away);
            return show.m_Character.currentEmote;
        }

        game.TakeSpoonful(0);
        // The calls run from left to right and share her memory of earlier teasing, so the third
        // one tips her from crying to anger.
        Assert.Equal([Cry, Cry, Angry, Angry], new[] { Tease(), Tease(), Tease(), Tease() });
        game.MoveTo(mouth + BesideTheMouth);
        game.Wait(1);
        Assert.Equal(Open_mouth, show.m_Character.currentEmote);
        // With the spoonful in the air the first cup already shows its second stage; letting go
        // puts it back, hence [1, 1] afterwards. The hand stays, since nothing has been eaten yet.
        Assert.Equal([2, 1], ShownStages(show));
        game.Release();
        Assert.Equal([1, 1], ShownStages(show));
        Assert.True(show.m_HandTutorial.Node.Active);

        game.FeedSpoonful(0);
        game.Wait(2.1f);
        game.TakeSpoonful(0);
        // The meal has cleared the count of teasing, so she is back to crying.
        Assert.Equal(Cry, Tease());
        Assert.False(show.m_HandTutorial.Node.Active);
    }

    [Fact]
    public void HerReactionFollowsHasteSamenessAndHunger()
    {
        using var game = Start(out var show);
        // Waits, feeds one spoonful and names the animation on track 1 after 2.1 s. Those 2.1 s
        // also count towards the next pause.
        string? Feed(int cup, float pause)
        {
            game.Wait(pause);
            game.FeedSpoonful(cup);
            game.Wait(2.1f);
            return show.m_Character.m_Character.Current(1)?.Name;
        }

        Assert.Equal("love", Feed(0, pause: 20));
        // First too soon after the last bite, then the same cup twice running; after 3 s and with
        // the other cup she is pleased again.
        Assert.Equal("freezy", Feed(1, pause: 0));
        Assert.Equal("freezy", Feed(1, pause: 3));
        Assert.Equal("love", Feed(0, pause: 3));
        // Hunger sets in between 6.7 and 7.1 s after Feed returns, and the dream bubble is read
        // 2.1 s later.
        game.Wait(6.7f);
        Assert.False(show.m_IsHungry);
        game.Wait(0.4f);
        Assert.True(show.m_IsHungry);
        game.Wait(2.1f);
        Assert.Equal([true, false, false], Dreams(show.m_Character));
        Assert.Equal("happy", Feed(0, pause: 0));
        // Longer than the 7.1 s that made her hungry before, yet she is not: the meal that ended
        // her hunger holds it off for longer.
        game.Wait(7.3f);
        Assert.False(show.m_IsHungry);
        Assert.Equal("love", Feed(0, pause: 0));
    }

    [Fact]
    public void OneUnbrokenDragEatsBothCupsAndTheNextLiveStartsAfresh()
    {
        using var game = Start(out var show, new() { Remote = { ["level_unlock_cone_ice_cream"] = 99 } });

        game.TakeSpoonful(0);
        // The pointer is not released between bites. The index bite % 2 sends the spoon to the
        // other cup each time, so eight bites take four from each cup, and the last move finds
        // both empty.
        for (int bite = 1; bite <= 8; bite++)
        {
            game.CarryToMouth();
            game.Until(() => !show.m_HaveFood);
            game.MoveTo(show.m_ListIceCreamLive[bite % 2].Node.WorldRect.Center, 0.1f);
        }
        Assert.True(show.isDoneLive);
        Assert.False(show.m_Spoon.Active);
        game.Release();
        game.Wait(2.7f);
        Assert.Null(game.Find<PopupEndLiveIceCream>());
        game.ClaimResult();
        game.SettleAtHome();

        Assert.Equal(
            ["glass_1", "glass_2"],
            game.AnalyticsEvents()
                .Where(logged => logged.Name == "live_stream_eating")
                .Select(logged => logged["eating_step"])
        );
        Assert.Equal(2, DBHelper.GameData.data.award_variable["Eat"]);
        // The variable still points to the first live's show, so the checks below hold only if
        // that same object is reused and reset.
        game.SkipToShow();
        game.Step();
        Assert.Equal([1, 1], ShownStages(show));
        Assert.Equal((false, true, 10000), (show.isDoneLive, show.m_HandTutorial.Node.Active, show.currentViewerCount));
        game.FeedSpoonful(1);
    }

    [Fact]
    public void TheCameraLeavesTheInterfaceOutAndItsPhotoCanBeShared()
    {
        using var game = Start(out var show);
        game.Wait(2.8f);
        var first = show.starterScreenShot;
        var onTheOrderCard = show.m_CompletePanel.Node.ToWorld(new Vector2(-260, -90));

        game.Click(game.NodeNamed("Btn_camera").WorldRect.Center);

        Assert.NotSame(first, show.starterScreenShot);
        using var photo = SkiaSharp.SKBitmap.Decode(show.starterScreenShot?.EncodePng());
        var area = game.NodeNamed("PictureArea").WorldRect;
        // World Y grows upwards while image rows count from the top, so the row is the area's top
        // edge minus the point's Y.
        Assert.NotEqual(0xfffffaf2, photo.GetPixel((int)onTheOrderCard.X, (int)(area.Max.Y - onTheOrderCard.Y)));
        Assert.True(game.Sees("Btn_camera"));

        game.Click("BtnSnapshot");
        game.Click("LayoutShareImage/Btn_share");
        string copy = Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "photos")));
        // The message may break the long path over several lines, so the breaks are taken out
        // before the search.
        Assert.Contains(copy, game.WaitFor<PopupMessage>().m_LbMsg.PlainText.Replace("\n", ""));
    }

    [Fact]
    public void TheCameraRestsOnceAllIsEatenSoTheResultKeepsItsPhoto()
    {
        using var game = Start(out var show);
        game.EatIt();
        game.Until(() => show.isDoneLive);
        var photo = show.starterScreenShot;

        game.Click(game.NodeNamed("Btn_camera").WorldRect.Center);
        game.WaitFor<PopupEndLiveIceCream>();
        game.Wait(1);

        Assert.NotNull(photo);
        Assert.Same(photo, show.starterScreenShot);
        // Drawing with the result open must still work with the photo that it holds.
        using var frame = game.Render();
    }

    // The camera can be pressed in the very frame in which the result opens.
    [Fact]
    public void TheResultKeepsItsPhotoWhenTheCameraGoesOn()
    {
        using var game = Start(out var show);
        game.EatIt();
        game.WaitFor<PopupEndLiveIceCream>();

        // Calls the method directly, past the button. There is no assertion: the test passes if
        // drawing three frames and claiming the result throw nothing.
        show.TakeScreenShot();
        for (int frame = 0; frame < 3; frame++, game.Step())
            game.Render().Dispose();
        game.ClaimResult();
    }

    /// <summary>
    /// The caller owns the returned driver and disposes it.
    /// </summary>
    private static GameDriver Start(out LiveIceCreamMukbang show, DriverOptions? options = null)
    {
        var game = GameDriver.Launch(options);
        game.StartToHome();
        show = (LiveIceCreamMukbang)game.SkipToShow();
        return game;
    }

    /// <summary>
    /// Stages count from 1. A cup without ice cream gives null + 1, which is null and becomes 0; a
    /// cup with no active stage gives -1 + 1, also 0.
    /// </summary>
    private static IEnumerable<int> ShownStages(LiveIceCreamMukbang show) =>
        show.m_ListIceCreamLive.Select(cup =>
            cup.m_IceCream?.m_IceCreamStates.ToList().FindIndex(stage => stage.Node.Active) + 1 ?? 0
        );

    /// <summary>Whether the bubble of her hunger shows a cup, a cone and a bowl, in that order.</summary>
    internal static bool[] Dreams(MukbangCharacter character) =>
        [.. new[] { "dream_cup", "dream_cone", "dream_treat" }.Select(character.m_Character.IsShown)];
}
