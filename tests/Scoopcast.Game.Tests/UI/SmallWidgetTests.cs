/*
 * Covers small interface parts one by one: buttons, toggles, stars, badges, countdowns, a
 * typewriter and scrolling lists. Most tests show a widget with its component attached, run a
 * stretch of game time and check where it ends up. Where the way there matters, Watch samples a
 * value after every frame, so the order and length of the states can be compared. ShowShelf builds
 * the scroll view for the snapping and focusing tests, and WordList is a minimal list for the cell
 * tests.
 */
namespace Scoopcast.Game.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void TheBackKeyPressesOnlyAnEnabledButtonWithNoPopupAbove(bool enabled, bool popupAbove, int presses)
    {
        int pressed = 0;
        game.Show(Theme.CloseButton(() => pressed++)).Interactable = enabled;
        // The node does nothing with the key itself; merely being registered above the button is
        // enough to keep the press from it.
        if (popupAbove)
            PopupManager.Instance.OnShowPopup(game.Show(new Node().AsPopup(PopupOrder.Noti)));

        game.PressKey(Key.Back);
        game.Wait(0.1f);

        Assert.Equal(presses, pressed);
    }

    [Fact]
    public void AShinyButtonPulsesSqueezesUnderThePointerAndRestsWhenStopped()
    {
        var effect = new BigShinyButton();
        var button = game.Show(Theme.Button(null).With(effect));
        game.Wait(1.5f);
        Assert.Equal(1.1, button.Node.Scale.X, 1e-4);

        game.Press(button.Node.Position);
        game.Wait(0.2f);
        Assert.Equal(0.9, button.Node.Scale.X, 1e-4);
        game.Release();
        game.Wait(0.3f);
        // After the release the shine is caught part way through its sweep, so the later 0 shows
        // that stopping clears it.
        Assert.InRange(button.Body.Shine, 0.1f, 0.9f);

        effect.StopEffect();
        game.Wait(1.5f);
        Assert.Equal((1, 0), (button.Node.Scale.X, button.Body.Shine));
    }

    [Fact]
    public void AReversedToggleStoresTheOppositeOfWhatItShows()
    {
        var setting = new ToggleSetting
        {
            prefKey = "quiet",
            defaultValue = 1,
            isReverse = true,
        };
        var toggle = game.Show(Theme.Switch().With(setting));
        game.Click(toggle);

        // The default of 1 shows as off because the toggle is reversed, so one click turns it on
        // and stores 0. The fallback of -1 would show up if nothing had been stored.
        Assert.Equal((true, 0), (toggle.IsOn, Preferences.GetInt("quiet", -1)));
    }

    [Fact]
    public void TappingAStarLightsThoseUpToItButOnlyInFlagMode()
    {
        var row = game.Show(new Star { num_star = 7 });
        game.Click("Star_2");
        // The 7 is cut to the five stars there are, and without flags the tap lights none.
        Assert.Equal((5, 0), (row.num_star, row.GetNumActive()));

        row.ChangeStar(new bool[5]);
        game.Step();
        game.Click("Star_3");
        game.Step();
        // Star_3 lights three stars, and the child count shows that repeated changes leave no
        // surplus stars in the row.
        Assert.Equal((3, 5), (row.GetNumActive(), row.Node.Children.Count));
    }

    [Fact]
    public void EveryPictureOfARandomImageComesUp()
    {
        var picture = new Picture();
        var changer = new RandomImage(picture) { m_Duration = 0 };
        changer.m_ListImages.AddRange(new[] { "gold", "ruby", "star" }.Select(name => Theme.Icon(name).Sprite));
        game.Show(picture.With(changer));

        // Zero duration lets the picture change often enough for the three sprites to turn up
        // within one second.
        Assert.Equal(3, Watch(() => picture.Sprite, 1).Distinct().Count());
    }

    [Fact]
    public void NoticeBadgesShownAtDifferentTimesPulseInStep()
    {
        game.Step();
        var first = game.Show(new Node().With(new IconNotice()));
        game.Wait(0.3f);
        var second = game.Show(new Node().With(new IconNotice()));

        var scales = Watch(() => (first.Scale.X, second.Scale.X), 0.5f);
        // The second badge started 0.3 seconds later, so equal scales in the same frame mean that
        // the pulse follows a shared clock and not each badge's own start.
        Assert.All(scales, pair => Assert.Equal(pair.Item1, pair.Item2));
        Assert.Equal(0.2, scales.Max().Item1 - scales.Min().Item1, 0.01);
    }

    [Fact]
    public void AChestGivesUpItsContentsOnce()
    {
        int opened = 0;
        game.Show(new ChestAnimation { OnAnimEvent = () => opened++ }).ShowOpenAnim("craft");
        game.Wait(4);

        Assert.Equal(1, opened);
    }

    [Fact]
    public void ACountDownShowsItsMessagesAroundTheSecondsAndHides()
    {
        var label = new Label();
        var countDown = new CountDownManager(label);
        game.Show(label.With(countDown).Hidden());
        int done = 0;
        countDown.StartCountDown(2, "Ready", "Go", () => done++);

        // Distinct keeps the order of first appearance, so this checks the sequence as well as the
        // texts.
        Assert.Equal(["Ready", "2", "1", "Go"], Watch(() => label.Text, 4.1f).Distinct());
        Assert.Equal((1, false), (done, label.Node.Active));
    }

    [Fact]
    public void AnEmptyingBarStartsPartFullIgnoresASecondStartAndFinishesOnce()
    {
        var bar = new Picture();
        int done = 0;
        var timer = new CountDownProgress(bar) { INCREASE = false, OnCountDownFinish = () => done++ };
        game.Show(bar.With(timer));
        timer.StartCountDown(10, 0.5f);
        timer.StartCountDown(1);
        game.Wait(1);
        // The bar starts at 0.5 and loses 1 / 10 in one second. Had the second start counted, its
        // 1 second would have changed the rate.
        Assert.Equal(0.4, bar.FillAmount, 1e-3);

        game.Wait(5);
        // From half full the bar needs 5 seconds, and 6 have passed, so a repeated finish would
        // have been counted by now.
        Assert.Equal((0, 1), (bar.FillAmount, done));
    }

    [Fact]
    public void TheTypewriterLingersAfterAComma()
    {
        var label = new Label();
        var writer = new UITextTypeWriter(label) { delayBetweenChars = 0.1f };
        game.Show(label.With(writer));
        writer.ChangeText("a, b");

        var frames = Watch(() => label.Text, 1.25f).CountBy(text => text).ToDictionary();
        // Six frames are the plain delay of 0.1 seconds, so the text stays for about 0.6 seconds
        // at the comma and 0.5 at the space after it.
        Assert.Equal((6, 36, 30), (frames["a"], frames["a,"], frames["a, "]));
    }

    [Theory]
    [InlineData(5, 2, 0.5)]
    [InlineData(1, 0, 0)]
    public void ASnappingListScrollsToAnItem(int count, int item, double progress)
    {
        var view = ShowShelf(Axis.Horizontal, count);
        int reached = 0;
        var snapping = new DynamicScrollView(view) { m_OnEndScroll = number => reached = number };
        snapping.listItem.AddRange(view.With(snapping).Content.Children);

        snapping.ScrollToItem(item);
        game.Wait(0.6f);

        // Item 2 of five is the middle one, hence 0.5. The callback counts from 1, so it reports
        // item + 1. A lone item is narrower than the view, leaving nothing to scroll.
        Assert.Equal((progress, item + 1), (view.Progress, reached));
    }

    [Theory]
    [InlineData(Axis.Horizontal)]
    [InlineData(Axis.Vertical)]
    public void FocusingBringsAnItemToTheMiddleWhilePaused(Axis axis)
    {
        var view = ShowShelf(axis, 6);
        Time.Scale = 0;
        // Item 4 of six has a neighbour on both sides, so the list can bring it to the middle
        // without running into its end.
        view.StartRoutine(view.FocusOnItemCoroutine(view.Content.Children[4], speed: 2));
        game.Wait(0.55f);

        Assert.Equal(0, Vector2.Distance(view.Node.Position, view.Content.Children[4].Position), 0.01);
    }

    [Fact]
    public void AListKeepsItsOwnCopyAndRebindsItsCellsAtEveryChange()
    {
        int drags = 0;
        var list = game.Show(new WordList { m_OnDragItem = () => drags++ }.Sized(300, 100));
        List<string> words = ["a", "b", "c", "d"];
        list.SetItems(words);
        // Clearing the caller's list must not touch the cells, since the adapter holds a copy.
        words.Clear();
        list.RemoveItemsFrom(0, 1);
        list.AddItemsAt(1, ["x"]);
        // Removing "a" and putting "x" at index 1 gives b, x, c, d, of which three cells of 100
        // fit in the width of 300.
        Assert.Equal(["b", "x", "c"], list.Shown);

        game.Drag(list.Node.Position, list.Node.Position - new Vector2(140, 0));
        game.Wait(2);
        // Four cells in a view of three leave 100 to scroll, so the drag of 140 comes to rest
        // exactly one cell further on.
        Assert.Equal(["x", "c", "d"], list.Shown);
        Assert.True(drags > 1);

        list.SetItems([]);
        Assert.Empty(game.Texts);
    }

    /// <summary>
    /// Steps before reading, so the state before the first frame is not in the result; one value is
    /// kept per frame.
    /// </summary>
    private List<T> Watch<T>(Func<T> read, float seconds)
    {
        var seen = new List<T>();
        for (int frame = 0; frame * GameDriver.FrameSeconds < seconds; frame++)
        {
            game.Step();
            seen.Add(read());
        }
        return seen;
    }

    private ScrollView ShowShelf(Axis axis, int count)
    {
        var items = Enumerable.Range(0, count).Select(_ => new Node().Sized(200));
        var content = new Node().With(axis == Axis.Horizontal ? new Row() : new Column()).Add(items);
        var view = game.Show(new ScrollView(axis, content).Sized(300));
        // The step lays out the items, whose positions the callers need straight away.
        game.Step();
        return view;
    }

    private sealed class WordHolder(Label word) : ViewsHolder(word, "Scaler/Word")
    {
        public Label Word { get; } = word;
    }

    private sealed class WordList() : ListAdapter<string, WordHolder>(Axis.Horizontal, new Vector2(100))
    {
        /// <summary>
        /// Items scrolled out of view have no cell, and OfType drops the nulls they give.
        /// </summary>
        public IEnumerable<string> Shown =>
            Enumerable.Range(0, Count).Select(i => CellAt(i)?.Word.Text).OfType<string>();

        protected override WordHolder CreateCell() => new(new Label());

        protected override void Bind(WordHolder holder, string model) => holder.Word.Text = model;
    }
}
