/*
 * Checks how clicks, drags, wheel turns and keys reach nodes and controls when a bare GameDriver
 * runs the frames. xUnit makes a new instance for each test, so the driver and the heard list
 * start fresh and Dispose ends the driver. Input is queued first, through the driver or straight
 * into InputRouter.Current, and handled as frames step. Buttons and the small components at the
 * end write into heard, and comparing that list checks both which events came and their order.
 */
namespace Scoopcast.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(640, 1136, 420, 368)]
    [InlineData(1920, 568, 1010, 184)]
    [InlineData(1280, 3000, 840, 1100)]
    public void AClickLandsTrueAtAnyWindowSize(int width, int height, float x, float y)
    {
        // The view is 640 by 1136 units, fitted by the smaller ratio and centred, with y up in the
        // scene but down in the window. At 1920 by 568 the scale is 0.5 and the centre (960, 284),
        // so (100, 200) lands at (960 + 50, 284 - 100) = (1010, 184). A size of 8 leaves only 4
        // units for error.
        game.Show(Named("small").Sized(8).At(100, 200));
        Screen.Resize(width, height);
        InputRouter.Current.Down(new Vector2(x, y));
        InputRouter.Current.Up(new Vector2(x, y));
        game.Step(2);
        Assert.Equal(["small"], heard);
    }

    [Fact]
    public void ADragComesAtMostOnceAFrameAndEndsWithoutAClick()
    {
        game.Show(new Handle(heard).Sized(200));
        game.Press(Middle);
        for (int i = 1; i <= 5; i++)
            InputRouter.Current.Move(new Vector2(320 + 6 * i, 568));
        // The five moves wait for the same frame, so they must arrive as one drag of 350 - 320 =
        // 30.
        game.Step(3);
        InputRouter.Current.Up(new Vector2(350, 568));
        game.Step();
        Assert.Equal(["down", "begin", "drag 30", "up", "end"], heard);
    }

    [Fact]
    public void AHeldPointerEntersOtherNodesAlsoWhenTheyAppearUnderIt()
    {
        var zone = game.Show(new Zone(heard).Sized(100).At(200, 0));
        game.MoveTo(zone.Node.Position);
        Assert.Empty(heard);

        // Hovering gave no enter; only a held pointer does. The press starts outside the zone,
        // which spans 150 to 250 in x.
        game.Press(Middle);
        game.MoveTo(zone.Node.Position, 0.1f);
        // Hiding the zone under the pointer brings no exit, but showing it again brings a second
        // enter, hence two enters to one exit.
        zone.SetActive(false);
        game.Step();
        zone.SetActive(true);
        game.Step();
        game.MoveTo(Middle);
        Assert.Equal(["enter", "enter", "exit"], heard);
    }

    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("higher order behind", "back")]
    [InlineData("zero scale", "back")]
    [InlineData("lets input through", "back")]
    [InlineData("masked away", "back")]
    [InlineData("not interactive", null)]
    public void ThePointerStopsAtTheFrontmostNodeThatTakesIt(string change, string? clicked)
    {
        var back = game.Show(Named("back").Sized(100));
        // The offsets cancel out, so front covers the middle while its 10-unit group lies off to
        // the side. A mask on the group therefore cuts front away at the click.
        var group = game.Show(new Node().Sized(10).At(40, 40).Add(Named("front").Sized(100).At(-40, -40)));
        _ = change switch
        {
            "higher order behind" => back.Node.With(new Layer(1)),
            "zero scale" => group.Scaled(0),
            "lets input through" => group.With(new FadeGroup { BlocksInput = false }),
            "masked away" => group.With(new Mask()),
            "not interactive" => group.With(new FadeGroup { Interactive = false }),
            _ => group,
        };
        game.Click(Middle);
        Assert.Equal(clicked, heard.SingleOrDefault());
    }

    // Taps that queue while a frame is busy come one a frame after it, and a window may show a new screen a frame late.
    [Fact]
    public void APressReachesOnlyWhatWasInViewWhenItWasMade()
    {
        var later = game.Show(Named("later").Sized(100).Hidden());
        var first = game.Show(Named("first").Sized(100));
        // Adds to the listener from Named, so the first click is noted and also swaps the two
        // buttons.
        first.OnClick(() => (first.Node.Active, later.Node.Active) = (false, true));
        // Both taps are queued before a frame runs. By the time the second is handled, later is
        // showing, yet it must not be clicked because it was hidden when the tap was made.
        for (int tap = 0; tap < 2; tap++)
        {
            InputRouter.Current.Down(Middle);
            InputRouter.Current.Up(Middle);
        }
        game.Step(4);
        Assert.Equal(["first"], heard);

        later.SetActive(false);
        game.Step();
        later.SetActive(true);
        // The array is built before the loop steps, so both numbers stay tied to the frame in
        // which later reappeared. Only the press that saw that frame counts; the one that saw the
        // frame before is dropped.
        foreach (int seen in (int[])[Time.Frame - 1, Time.Frame])
        {
            game.Step();
            InputRouter.Current.Down(Middle, seen);
            InputRouter.Current.Up(Middle);
            game.Step(2);
        }
        game.Click(Middle);
        Assert.Equal(["first", "later", "later"], heard);
    }

    [Fact]
    public void LosingTheFocusLetsGoWithoutAClick()
    {
        var button = game.Show(Named("button").Sized(100));
        game.Press(Middle);
        game.App.SetFocus(false);
        // The release comes after the focus has gone, so it must not complete the click.
        game.Release();
        Assert.False(button.IsPressed);
        Assert.Empty(heard);
    }

    [Fact]
    public void AListGlidesOnSpringsBackAndRecyclesItsCells()
    {
        var list = game.Show(new Numbers(heard).Sized(200, 400));
        list.Reload(1000);

        game.Drag(Middle, Middle + new Vector2(0, 150), 0.1f);
        float released = list.Offset;
        game.Wait(4);
        Assert.Empty(heard);
        Assert.True(released > 100 && list.Offset > released + 200 && list.Velocity == 0);

        list.ScrollTo(500);
        game.Click("503");
        Assert.Equal(["503"], heard);
        // Four rows of two cells fill the height of 400, and a fifth row may be partly in view, so
        // 8 to 10 cells serve 1000 items.
        Assert.InRange(list.Content.Children.Count, 8, 10);

        // Twenty items in two lanes make 10 rows, or 1000 units, so the furthest resting offset is
        // 1000 - 400 = 600. The drag pulls past it and the list springs back.
        list.Reload(20);
        game.Drag(Middle, Middle + new Vector2(0, 300));
        Assert.True(list.Offset > 600);
        game.Wait(2);
        Assert.Equal(600, list.Offset);
        game.Wheel(Middle, 100);
        game.Wait(1);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void ASliderFollowsThePointerAndAToggleFlips()
    {
        var slider = game.Show(new Slider { Max = 10, WholeNumbers = true }.Sized(200, 40));
        var toggle = game.Show(new Toggle().Sized(60).At(0, 200));
        // The point is 58 units along the 200, which gives 2.9 of 10 and rounds to 3.
        game.Click(Middle + new Vector2(-42, 0));
        Assert.Equal(3, slider.Value);
        game.Drag(Middle, Middle + new Vector2(300, 0));
        game.Click(toggle);
        Assert.Equal((10, true), (slider.Value, toggle.IsOn));
    }

    [Fact]
    public void AFieldEditsWholeCharactersAndKeepsTheBackKeyToItself()
    {
        var field = game.Show(new TextField(new Label(), new Label(), 0) { MaxLength = 6 }.Sized(300, 60));
        game.Type("lost");
        game.Click(field);
        // The line break and the emoji are dropped, and tags stay plain text. The n and its
        // combining tilde count as one character, so six characters fit and the s is left out.
        game.Type("<b>\n🍦n\u0303yes");
        Assert.Equal(["<b>n\u0303ye"], game.Texts);

        // Two steps left put the caret after the n with its tilde, which one Backspace removes
        // whole. Delete at the start takes the "<", and Back only ends the editing.
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace, Key.Home, Key.Delete, Key.Back })
            game.PressKey(key);
        Assert.Equal(("b>ye", false, false), (field.Text, field.IsFocused, Input.BackReleased));
        game.PressKey(Key.Back);
        Assert.True(Input.BackReleased);
    }

    private Button Named(string name) => new Button().OnClick(() => heard.Add(name));

    private sealed class Handle(List<string> heard) : Component, IPressHandler, IClickHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnClick(PointerEvent pointer) => heard.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add($"drag {pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }

    private sealed class Zone(List<string> heard) : Component, IEnterExitHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
    }

    private sealed class Numbers(List<string> heard) : RecyclingList<Button>(Axis.Vertical, new Vector2(100), lanes: 2)
    {
        protected override Button CreateCell()
        {
            var cell = new Button().Sized(100);
            // The name is read at the click, not when the cell is made, because Bind renames a
            // recycled cell for its new index.
            return cell.OnClick(() => heard.Add(cell.Node.Name));
        }

        protected override void Bind(Button cell, int index) => cell.Named($"{index}");
    }
}
