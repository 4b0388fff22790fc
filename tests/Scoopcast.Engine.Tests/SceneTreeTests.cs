/*
 * Checks how nodes enter a scene, hear their hooks, get their place, are cloned and leave again.
 * xUnit builds a new instance of the class for each test, so a test starts with its own bare game
 * and an empty list. Hook tests let probes write into that list, step the game and compare what
 * was written. Statics such as App, Scenes and Time answer for one game at a time, so a test with
 * two games depends on which was created or driven last.
 */
namespace Scoopcast.Engine.Tests;

public sealed class SceneTreeTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void HooksBeginInTheSceneChildrenFirstAndEndWithTheFrame()
    {
        var hidden = new Probe(heard, "hidden").Hidden();
        var parent = new Probe(heard, "parent").Add(new Probe(heard, "child"), hidden);
        Assert.Empty(heard);

        game.Show(parent);
        // The hidden node is created along with its parent but not enabled, which is why the
        // closing list below has no "hidden disabled".
        Assert.Equal(["child created", "child enabled", "hidden created", "parent created", "parent enabled"], Take());
        game.Step(2);
        Assert.Equal(["child first", "parent first"], Take());

        parent.Node.Destroy();
        // Destroying waits for the frame, so until the next step the node can still be found.
        Assert.Same(parent, Scenes.Find<Probe>());
        game.Step();
        Assert.Equal(
            ["child disabled", "parent disabled", "child destroyed", "hidden destroyed", "parent destroyed"],
            Take()
        );
        Assert.False(hidden.IsAlive());
    }

    [Fact]
    public void ClosingIsAPauseAndThenAQuit()
    {
        game.Show(new Probe(heard));
        Take();
        game.App.SetFocus(false);
        game.App.Quit();
        game.App.Quit();
        // Quit was called twice, yet the pause and the quit are heard once.
        Assert.Equal(["focus False", "pause True", "quit"], heard);
    }

    [Fact]
    public void ASceneLoadKeepsOnlyWhatSurvivesAndAnUnknownSceneChangesNothing()
    {
        var (kept, lost) = (Node.Create("kept"), Node.Create("lost"));
        kept.SurvivesSceneLoads = true;
        Scenes.Register("Next", () => new Node("Next").Add(new Node("Panel").Add(new Node("Title").Hidden())));

        var wrong = Scenes.Load("Nowhere");
        game.Step();
        Assert.True(wrong.IsDone && lost.IsAlive());

        Scenes.Load("Next");
        game.Step();
        Assert.Equal((true, false, "Next"), (kept.IsAlive(), lost.IsAlive(), Scenes.ActiveName));
        Assert.Same(App.Root.FindNamed("Title"), App.Root.Find("Next/Panel/Title"));
        // The builder gave its root no size, so loading the scene is what stretches it over the
        // screen.
        Assert.Equal(Screen.Size, App.Root.Find("Next")?.Size);
    }

    [Fact]
    public void StartupHooksRunByStageAroundTheFirstScene()
    {
        using var other = GameDriver.Bare(
            new()
            {
                Prepare = app =>
                {
                    // Registering the stages backwards proves that they run by stage and not in
                    // the order of registration.
                    foreach (var stage in Enum.GetValues<StartupStage>().Reverse())
                        app.OnStartup(stage, () => heard.Add($"{stage} '{Scenes.ActiveName}'"));
                },
            }
        );
        Assert.Equal(["Registration ''", "BeforeFirstScene ''", "AfterFirstScene 'Empty'"], heard);
    }

    [Fact]
    public void ACloneIsItsTemplateBuiltAgainInTheSamePlace()
    {
        Templates.Register("Things/Card", () => new Plain().Add(new Node("Face")));
        var card = Templates.Load("Things/Card").Instantiate().At(12, 34).Scaled(2);
        var copy = card.Clone();

        // The template is registered under a path, and the node is named after its last part.
        Assert.Equal(("Card", card.Position, card.Scale), (copy.Name, copy.Position, copy.Scale));
        Assert.NotSame(card.Find("Face"), copy.Find("Face"));
        Assert.NotNull(copy.Get<Plain>());
    }

    [Fact]
    public void AnchorsPivotsAndParentsPlaceARectangle()
    {
        var panel = game.Show(new Node().Fill(new Insets(10, 20, 30, 40)));
        var badge = panel.AddChild(new Node().Sized(100, 50).Docked(Anchor.TopRight, -5, -5));
        // The screen is 640 by 1136 with y pointing up. Insets run left, top, right, bottom: 640 -
        // 10 - 30 = 600 wide, 1136 - 20 - 40 = 1076 high, starting at (10, 40).
        Assert.Equal(new Rect(10, 40, 600, 1076), panel.WorldRect);
        // The panel's top right corner is (610, 1116). Five units inside it is (605, 1111), and
        // taking off the size of 100 by 50 gives (505, 1061).
        Assert.Equal(new Rect(505, 1061, 100, 50), badge.WorldRect);

        var turned = game.Show(new Node().At(50, 50).Rotated(90).Scaled(2));
        badge.SetParent(turned, keepWorldPlace: true);
        Assert.InRange(Vector2.Distance(badge.WorldRect.Min, new Vector2(505, 1061)), 0, 0.01f);
        Assert.InRange(Vector2.Distance(badge.WorldRect.Size, new Vector2(100, 50)), 0, 0.01f);
    }

    [Fact]
    public void RowsColumnsAndGridsFollowTheirActiveChildren()
    {
        Node[] cells = [.. Enumerable.Range(0, 5).Select(_ => new Node().Sized(40, 20))];
        var row = game.Show(new Node().With(new Row(10) { Padding = 5 }).Add(cells));
        cells[1].Active = false;
        row.RebuildLayout();
        // Four active cells count: 4 × 40 + 3 × 10 + 2 × 5 = 200 wide and 20 + 2 × 5 = 30 high.
        Assert.Equal(new Vector2(200, 30), row.Size);
        // Positions are measured from the row's centre. With cells[1] skipped this is the second
        // cell: -100 + 5 + 40 + 10 + 20 = -25.
        Assert.Equal(new Vector2(-25, 0), cells[2].LocalPosition);

        var grid = game.Show(new Node().With(new Grid(3, 10, 10)).Add(cells));
        var column = game.Show(new Node().With(new Column(8)).Add(new Node().Sized(10), grid));
        game.Step();
        // Adding the cells here took them out of the row. The fourth active cell is alone in the
        // second line, so it is centred, 15 below the middle of a grid 50 high.
        Assert.Equal(new Vector2(0, -15), cells[4].LocalPosition);
        // The width is that of the widest child, 3 × 40 + 2 × 10 = 140, and the height is 10 + 8 +
        // 50 = 68.
        Assert.Equal(new Vector2(140, 68), column.Size);
    }

    [Fact]
    public void TwoGamesShareNothing()
    {
        Time.Scale = 0;
        Node.Create("mine");
        int draw = Chance.Range(0, 1_000_000);

        using var other = GameDriver.Bare();
        other.Wait(1);
        Assert.Null(App.Root.Find("mine"));
        // The new game repeats the first draw because its random sequence starts afresh, and its
        // clock runs although the other's scale is 0.
        Assert.Equal((1, draw), (MathF.Round(Time.Now), Chance.Range(0, 1_000_000)));

        // Driving the first game makes the statics answer for it again.
        game.Wait(1);
        Assert.NotNull(App.Root.Find("mine"));
        Assert.Equal(0, Time.Now);
    }

    private string[] Take()
    {
        // Copied before clearing, so that the next assertion sees just what was heard since this
        // one.
        string[] taken = [.. heard];
        heard.Clear();
        return taken;
    }
}
