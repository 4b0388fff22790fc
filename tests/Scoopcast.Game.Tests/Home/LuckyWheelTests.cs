/*
 * Spins the lucky wheel through GameDriver and checks where it stops, what it pays, how many spins
 * a day allows and how its bulbs blink. OpenWheel starts each test at level 4 with the popup open.
 * Tests steer the outcome by changing ratio on the loaded slot data, which the wheel reads when it
 * picks a reward, so the weights must be set before the spin button is clicked. Gold and the spin
 * count are then read back from the save.
 */
namespace Scoopcast.Game.Tests;

public class LuckyWheelTests
{
    private static DBGameData Saved => DBHelper.GameData;

    /// <summary>
    /// The loaded entries themselves and not copies, so a ratio set here changes the next spin.
    /// </summary>
    private static List<LuckyWheelItemData> Slots => LuckyWheelManager.getInstance().luckyWheelConfigSO.data;

    [Fact]
    public void EverySlotStopsUnderThePointerAndPaysWhatItShows()
    {
        // Both daily limits are raised because this test spins once for each slot and a second
        // time for the last.
        using var game = OpenWheel(
            new() { ["lucky_wheel_daily_free_spin_count"] = 9, ["lucky_wheel_daily_spin_count"] = 9 }
        );
        var items = game.FindAll<LuckyWheelItem>();
        var face = game.WaitFor<WheelFace>().Node;

        for (int slot = 0; slot < Slots.Count - 1; slot++)
        {
            long won = SpinTo(slot);
            Assert.True(won > 0);
            Assert.Equal($"{won}", items[slot].Node.GetInChildren<Label>()?.Text);
        }

        // The last slot gives an outfit and no gold the first time. Once that is owned, the same
        // slot pays 10000 gold and shows no reward popup.
        Assert.Equal(0, SpinTo(Slots.Count - 1));
        Assert.Equal("Anya", Saved.data.current_skin);
        game.Click("PopupGetRewardDeco/BtnOk");
        Assert.Equal(10000, SpinTo(Slots.Count - 1));
        Assert.Null(game.Find<PopupGetRewardDeco>());

        long SpinTo(int slot)
        {
            // With a single weight above zero the pick can only be the wanted slot.
            foreach (var (i, data) in Slots.Index())
                data.ratio = i == slot ? 1 : 0;
            long before = Saved.gold;
            game.Click("Btn_spin");
            // Each pass advances two steps, one in the body and one in the loop header, and
            // compares the rotation with the previous pass. It may only fall or stay; starting
            // from the largest float lets the first comparison through.
            for (float last = float.MaxValue; game.WaitFor<PopupLuckyWheel>().isSpinning; game.Step())
            {
                game.Step();
                Assert.True(face.Rotation <= last, "The wheel turned backwards.");
                last = face.Rotation;
            }
            // The winning slot must end straight above or below the wheel's centre, within half a
            // unit, and a positive Y picks the side where the pointer is.
            var outward = items[slot].Node.Position - face.Position;
            Assert.Equal(0, outward.X, tolerance: 0.5f);
            Assert.True(outward.Y > 0);
            return Saved.gold - before;
        }
    }

    [Fact]
    public void ADayHasOneFreeSpinAndThreeForVideos()
    {
        using var game = OpenWheel([]);
        // The outfit is taken out of the draw so that its popup cannot cover the wheel between
        // spins.
        Slots[^1].ratio = 0;
        Assert.False(game.Sees("AdIcon"));
        game.SpinWheel();
        Assert.True(game.Sees("AdIcon"));

        game.Click("Btn_spin");
        game.SkipAd();
        game.Wait(5);
        // A skipped video costs nothing: only the free spin has been used out of 1 + 3 = 4.
        Assert.True(game.Sees("1/4"));

        for (int spin = 0; spin < 3; spin++)
            game.SpinWheel();
        // All four are used, so this click must give the message without starting another video.
        game.Click("Btn_spin");
        game.Until(() => game.Sees("No spins left. Come back tomorrow!"));
        Assert.False(game.IsShowingAd() || game.Sees("AdIcon"));

        game.Restart(crash: true);
        game.StartToHome();
        Assert.Equal(4, Saved.data.lucky_wheel_spin_count);
        Assert.False(game.Sees("ButtonLuckyWheel/icon_notice"));
    }

    [Fact]
    public void ASpinCannotBeLeftOrDoubled()
    {
        using var game = OpenWheel([]);
        Slots[^1].ratio = 0;
        var wheel = game.WaitFor<PopupLuckyWheel>();
        // The second click, the close button and Back all come during the spin and must be
        // ignored: the popup stays open and one spin is counted.
        game.Click("Btn_spin");
        game.Click("Btn_spin");
        game.Click("PopupLuckyWheel/BtnClose");
        game.PressKey(Key.Back);
        game.Until(() => !wheel.isSpinning);
        Assert.True(wheel.IsShowing());
        Assert.Equal(1, Saved.data.lucky_wheel_spin_count);

        game.Click("PopupLuckyWheel/BtnClose");
        var sounds = SoundConfig.getInstance();
        Assert.Contains(sounds.currentMusic, sounds.sfx_bgm_home);
        Assert.True(game.Sees("BtnSettings"));
    }

    [Fact]
    public void SlotsComeUpByTheirWeights()
    {
        using var game = OpenWheel([]);
        foreach (var (i, slot) in Slots.Index())
            slot.ratio = i switch
            {
                0 or 1 => 1,
                2 => 2,
                _ => 0,
            };
        var wheel = game.WaitFor<PopupLuckyWheel>();

        // The weights 1, 1 and 2 add up to 4, so slot 2 should get about 2000 of 4000 draws.
        // Chance spreads that by about 32, so the band of 150 either way hardly ever fails by
        // luck.
        var counts = Enumerable.Range(0, 4000).CountBy(_ => wheel.GetRandonRewardIndex()).ToDictionary();

        Assert.Equal([0, 1, 2], counts.Keys.Order());
        Assert.InRange(counts[2], 1850, 2150);
    }

    [Fact]
    public void NeighbouringBulbsTakeTurns()
    {
        using var game = OpenWheel([]);
        var bulbs = game.FindAll<LuckyWheelLightBulb>();
        // Starts from the moment the second bulb lights. The pattern is read a quarter of a second
        // later and again half a second after that, when it must be reversed, so neither reading
        // falls right on a change.
        game.Until(() => bulbs[1].IsLit);
        game.Wait(0.25f);
        Assert.Equal([false, true, false], bulbs.Take(3).Select(bulb => bulb.IsLit));
        game.Wait(0.5f);
        Assert.Equal([true, false, true], bulbs.Take(3).Select(bulb => bulb.IsLit));
    }

    /// <summary>
    /// An empty dictionary leaves the wheel's own limits in force. The caller owns the returned
    /// game and must dispose it.
    /// </summary>
    private static GameDriver OpenWheel(Dictionary<string, object> remote)
    {
        var game = GameDriver.Launch(new() { Remote = remote });
        game.StartAtLevel(4);
        game.OpenFeature(GameFeature.LuckyWheel);
        return game;
    }
}
