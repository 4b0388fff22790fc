/*
 * Checks a Rig built from a small SVG drawing and a JSON motion text: tracks, queues, events,
 * skins and drawing. The constructor shows one rig in a bare GameDriver, and each test plays
 * entries on it and moves time on with Wait or Step. Results are read as bone positions relative
 * to the rig, as captured pixels, or as a list of events. A pose can be read straight after a
 * change, without a frame in between.
 */
using SkiaSharp;

namespace Scoopcast.Engine.Tests;

public sealed class RigTests : IDisposable
{
    /// <summary>
    /// SVG y runs down while the scene's runs up, so the lid's pivot at -20 sits 20 above the
    /// centre. The juice is wider than its clip, so drawing beyond 20 units would show that
    /// clipping had failed.
    /// </summary>
    private const string Jar = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100" style="--main:#ff0000">
          <defs><clipPath id="inside"><rect x="-20" y="-20" width="40" height="40"/></clipPath></defs>
          <g id="jar">
            <g id="contents" clip-path="url(#inside)">
              <g id="juice"><rect x="-40" y="-40" width="80" height="80" fill="var(--main)"/></g>
            </g>
            <g id="lid" data-pivot="0 -20"><g id="spout" data-pivot="10 -20"/></g>
            <g id="handle" transform="scale(-1 1) translate(30 0)"/>
            <g id="lamp"><g id="lamp_off"/><g id="lamp_on" display="none"/></g>
            <g id="leaf" display="none"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// A moving channel lists keys as time, values and an optional ease; a bare value such as "-40
    /// 0" is a constant pose with no length. Tests rely on slide covering 100 units in one second,
    /// so its position reads as a percentage of its time.
    /// </summary>
    private const string Motion = """
        {
          "skins": {
            "mint": { "colours": { "main": "#00ff00" }, "show": "leaf" },
            "berry": { "colours": { "main": "#0000ff" } }
          },
          "animations": {
            "_lit": { "lamp.swap": "on" },
            "slide": { "jar.move": "0: 0 0, 1: 100 0 linear", "events": "0: start, 0.5: half" },
            "away": { "jar.move": "-40 0" },
            "open": { "like": "_lit", "lid.rotate": "90", "handle.move": "5 0" },
            "spin": { "intro": 0.5, "jar.move": "0: 0 0, 1: 100 0 linear", "events": "0.25: early, 0.75: late" },
            "rattle": { "length": 9, "jar.move": "0: 0 0, 1: 10 0 linear, repeat 0.25" },
            "pour_{skin}": { "juice.move": "0 40" }
          }
        }
        """;

    private readonly GameDriver game = GameDriver.Bare();
    private readonly Rig rig;

    /// <summary>
    /// The driver must exist first, because Define writes into its data folder; field initialisers
    /// run before this body.
    /// </summary>
    public RigTests() => rig = game.Show(new Rig(Define(Motion)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_later_track_wins_and_clearing_returns_to_rest()
    {
        rig.Play(0, "slide");
        // Slide lasts one second, so this also checks that a finished entry holds its last pose.
        game.Wait(2);
        AssertBoneAt("jar", 100, 0);

        rig.Play(1, "away");
        AssertBoneAt("jar", -40, 0);
        rig.ClearTrack(1);
        AssertBoneAt("jar", 100, 0);
        rig.ClearTracks();
        AssertBoneAt("jar", 0, 0);
    }

    [Fact]
    public void Bones_turn_about_their_pivots_inside_their_transforms_and_carry_followers()
    {
        var drop = game.Show(new Node("Drop"));
        rig.Attach(drop, "spout");
        // At size 200 each unit counts double. The lid's quarter turn swings the spout from 10
        // beside the pivot to 10 below it, so it lies at 20 - 10 = 10, doubled to 20. The handle
        // moves inside its mirrored transform: -(30 + 5) = -35, doubled to -70.
        rig.Sized(200).Play(0, "open");
        game.Step();

        AssertBoneAt("spout", 0, 20);
        AssertBoneAt("handle", -70, 0);
        Assert.Equal(rig.BonePosition("spout"), drop.Position);
        Assert.True(rig.IsShown("lamp_on"));
        Assert.False(rig.IsShown("lamp_off"));
    }

    [Theory]
    [InlineData(false, 0.25f, 0, 1)]
    [InlineData(true, 1.25f, 0, 2)]
    [InlineData(true, 0.25f, 0.75f, 0.75f)]
    [InlineData(true, 1.25f, 0.5f, 1.25f)]
    public void A_queued_entry_waits_for_its_delay_or_the_end_of_the_loop(
        bool loop,
        float queuedAt,
        float delay,
        float due
    )
    {
        rig.Play(0, "slide", loop);
        game.Wait(queuedAt);
        var next = rig.Queue(0, "rattle", delay: delay);

        game.Wait(due + 0.5f - queuedAt);

        Assert.Same(next, rig.Current(0));
        Assert.Equal(0.5f, next.TrackTime, 0.001f);
    }

    [Fact]
    public void Playing_drops_the_queue_and_an_empty_track_still_honours_a_delay()
    {
        rig.Play(0, "slide");
        rig.Queue(0, "open");
        rig.Play(0, "away");
        rig.Queue(1, "slide", delay: 1);

        game.Wait(0.9f);
        Assert.Null(rig.Current(1));
        game.Wait(0.2f);
        Assert.Equal(("away", "slide"), (rig.Current(0)?.Name, rig.Current(1)?.Name));
    }

    [Fact]
    public void An_entry_can_be_paused_sped_up_and_sent_to_a_time()
    {
        var entry = rig.Play(0, "slide");
        rig.Queue(0, "open");
        // A stopped entry does not reach its end either, so the queued one keeps waiting through
        // the three seconds.
        entry.TimeScale = 0;
        game.Wait(3);
        AssertBoneAt("jar", 0, 0);

        entry.TimeScale = 2;
        // Twice the speed for 0.25 seconds makes 0.5 seconds of slide, half of its 100 units.
        game.Wait(0.25f);
        AssertBoneAt("jar", 50, 0);

        entry.TrackTime = entry.Duration;
        AssertBoneAt("jar", 100, 0);
    }

    [Theory]
    [InlineData("slide", false, "start half done")]
    [InlineData("slide", true, "start half done start half")]
    [InlineData("spin", true, "early late done late done")]
    [InlineData("away", true, "done")]
    public void Events_and_completions_come_once_each_and_in_order(string animation, bool loop, string expected)
    {
        var heard = new List<string>();
        rig.Event += heard.Add;
        rig.Play(0, animation, loop).Completed += _ => heard.Add("done");

        game.Wait(1.6f);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void An_entry_played_again_starts_over_as_if_new_and_makes_nothing()
    {
        var heard = new List<string>();
        rig.Event += heard.Add;
        var slide = rig.Play(0, "slide");
        slide.Completed += _ => heard.Add("done");
        game.Wait(1.5f);
        rig.Play(0, "away");

        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = rig.Play(0, slide);
        // The entry keeps its Completed listener when played again, so done is expected twice
        // below.
        Assert.Equal((0, slide, false), (GC.GetAllocatedBytesForCurrentThread() - before, again, slide.IsComplete));
        game.Wait(1.5f);

        Assert.Equal("start half done start half done", string.Join(' ', heard));
        var stranger = new Rig(Define(Motion)).Play(0, "slide");
        Assert.Throws<ArgumentException>(() => rig.Play(0, stranger));
    }

    [Fact]
    public void What_a_completion_listener_plays_replaces_the_queue()
    {
        // The listener runs before the queue moves on, and its Play drops the waiting entry.
        rig.Play(0, "slide").Completed += _ => rig.Play(0, "rattle");
        rig.Queue(0, "open");
        game.Wait(1.5f);
        Assert.Equal("rattle", rig.Current(0)?.Name);
    }

    [Fact]
    public void An_entry_fades_in_from_the_one_before_and_a_channel_repeats()
    {
        rig.Play(0, "away");
        game.Step();
        // Open does not move the jar, so the fade leads from -40 back to rest at 0. After a
        // quarter of the one-second mix, -30 is left.
        rig.Play(0, "open").Mix = 1;
        game.Wait(0.25f);
        AssertBoneAt("jar", -30, 0);

        // The expected 7.5 fits a one-second cycle running 0.25 ahead: 3.5 + 0.25 leaves 0.75 of a
        // cycle, and 0.75 of 10 units is 7.5.
        rig.Play(0, "rattle").TrackTime = 3.5f;
        AssertBoneAt("jar", 7.5f, 0);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void Only_a_real_time_rig_plays_while_game_time_stands(bool realTime, float moved)
    {
        rig.RealTime = realTime;
        rig.Play(0, "slide");
        Time.Scale = 0;
        game.Wait(0.5f);
        AssertBoneAt("jar", moved, 0);
    }

    [Fact]
    public void Skins_merge_and_colour_the_artwork_within_its_clip()
    {
        Assert.Equal((SKColors.Red, SKColors.White), (PixelAt(0, 10), PixelAt(30, 0)));

        // The later skin wins the colour, while the leaf that only mint shows stays visible.
        rig.SetSkin("mint", "berry");
        Assert.Equal((SKColors.Blue, true), (PixelAt(0, 10), rig.IsShown("leaf")));

        // The name comes from the pour_{skin} pattern, and the juice turns mint's green although
        // berry won the merge. It sinks by 40, leaving y = 10 empty, but the clip stays put and
        // still hides it at -30.
        rig.Play(0, "pour_mint");
        Assert.Equal((SKColors.White, SKColors.Lime), (PixelAt(0, 10), PixelAt(0, -10)));
        Assert.Equal(SKColors.White, PixelAt(0, -30));

        rig.SetSkin();
        rig.SetColour("main", Color.Black);
        Assert.Equal((SKColors.Black, false), (PixelAt(0, -10), rig.IsShown("leaf")));
    }

    [Fact]
    public void A_part_shown_at_rest_outlasts_skins_but_not_keys()
    {
        rig.ShowAtRest("leaf", true);
        rig.SetSkin("berry");
        Assert.True(rig.IsShown("leaf"));
        // A choice made at rest also holds against a skin that would show the part, as mint does
        // with the leaf.
        rig.ShowAtRest("leaf", false);
        rig.SetSkin("mint");
        Assert.False(rig.IsShown("leaf"));

        rig.ShowAtRest("lamp_off", true);
        rig.Play(0, "open");
        Assert.False(rig.IsShown("lamp_off"));
        rig.ClearTracks();
        Assert.True(rig.IsShown("lamp_off"));
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var canvas = surface.Canvas;
        game.WaitsForBackground = false;
        rig.Attach(game.Show(new Node("Drop")), "spout");
        rig.Play(0, "slide", loop: true);
        long BytesOfFrames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 90; frame++)
            {
                game.App.Tick(GameDriver.FrameSeconds);
                Renderer.Current.Draw(canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run absorbs what is allocated only once, and its count is thrown away. The
        // second must come to zero.
        BytesOfFrames();

        Assert.Equal(0, BytesOfFrames());
    }

    [Theory]
    [InlineData("""{ "animations": { "a": { "jug.move": "0 0" } } }""", "animations: a: jug.move: No bone")]
    [InlineData("""{ "animations": { "a": { "jar.wobble": "1" } } }""", "no property")]
    [InlineData("""{ "animations": { "a": { "jar.move": "1" } } }""", "too few")]
    [InlineData("""{ "animations": { "a": { "jar.scale": "1: 2 softly" } } }""", "no ease 'softly'")]
    [InlineData("""{ "animations": { "a": { "jar.scale": "1: 2, 0: 1" } } }""", "order")]
    [InlineData("""{ "animations": { "a": { "lamp.swap": "dim" } } }""", "no bone 'dim'")]
    [InlineData("""{ "animations": { "a": { "like": "b" } } }""", "No 'b'")]
    [InlineData("""{ "skins": { "a": { "colours": { "mian": "#fff" } } } }""", "mian: The drawing has no such colour")]
    public void A_mistake_in_the_motion_is_named(string motion, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => Define(motion)).Message);

    private RigDefinition Define(string motion)
    {
        string folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "rigs")).FullName;
        File.WriteAllText(Path.Combine(folder, "jar.svg"), Jar);
        return new RigDefinition(new ArtLibrary(game.DataFolder), "jar", motion);
    }

    private void AssertBoneAt(string bone, float x, float y)
    {
        var offset = rig.BonePosition(bone) - rig.Node.Position;
        // The tolerance of 0.1 units absorbs rounding in the summed frame times.
        Assert.True(Vector2.Distance(offset, new Vector2(x, y)) < 0.1f, $"'{bone}' is at {offset}.");
    }

    private SKColor PixelAt(float x, float y)
    {
        using var shot = Renderer.Current.Capture(new Rect(rig.Node.Position + new Vector2(x, y), Vector2.One));
        using var pixels = SKBitmap.FromImage(shot.ImageAt(1));
        return pixels.GetPixel(0, 0);
    }
}
