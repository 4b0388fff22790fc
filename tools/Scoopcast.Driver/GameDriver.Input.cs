namespace Scoopcast.Driver;

// Everything goes in through the window's own input path. Positions are world positions, as nodes give them.
public sealed partial class GameDriver
{
    private const int StillFrames = 3;

    private Vector2 pointer;

    private InputRouter Router
    {
        get
        {
            App.MakeCurrent();
            return InputRouter.Current;
        }
    }

    /// <summary>Waits until a control with this node name, path ending or text can be touched, and clicks it.</summary>
    public void Click(string target) => Click(Reach(target));

    /// <summary>Waits until the element can be touched, scrolling to it if need be, and clicks it.</summary>
    public void Click(IElement target) => Click(Reach(target));

    /// <summary>Clicks whatever is there, at once.</summary>
    public void Click(Vector2 position) => Hold(position, 0);

    /// <summary>Taps there that often at once, as a window hands on the taps made while one long frame was played.</summary>
    public void Taps(Vector2 position, int count)
    {
        for (int tap = 0; tap < count; tap++)
        {
            Point(position, pressed: true);
            Point(position, pressed: false);
        }
        Step(2 * count);
    }

    public void Hold(Vector2 position, float seconds)
    {
        Press(position);
        Wait(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Press(Vector2 position)
    {
        // A window may show a frame late, and a press reaches only what is in its picture.
        if (window is not null)
            Until(() => window.PictureFrame == Time.Frame, what: "the window to show the last frame");
        Point(position, pressed: true);
        Step();
    }

    /// <summary>Moves the pointer along a straight line, a little in each frame.</summary>
    public void MoveTo(Vector2 position, float seconds = 0)
    {
        var from = pointer;
        int frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Point(Vector2.Lerp(from, position, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Point(pointer, pressed: false);
        Step();
    }

    public void Wheel(Vector2 position, float notches)
    {
        Router.Move(ToPixels(pointer = position));
        Router.Wheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Router.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Router.KeyDown(key);
        Step();
        Router.KeyUp(key);
        Step();
    }

    /// <summary>Waits until the target stands still where the pointer can touch it, and gives that place.</summary>
    public Vector2 Reach(string target) =>
        Reach(() => Matches(target).OrderByDescending(CanTouch).FirstOrDefault(), target);

    /// <inheritdoc cref="Reach(string)"/>
    public Vector2 Reach(IElement target) => Reach(() => target.Node, target.Node.Path);

    private static Vector2 ToPixels(Vector2 world) => Vector2.Transform(world, Screen.WorldToWindow);

    private void Point(Vector2 position, bool? pressed = null)
    {
        var router = Router;
        var pixel = ToPixels(pointer = position);
        if (window is not null)
            window.PushMouse(pixel, pressed);
        else if (pressed is null)
            router.Move(pixel);
        else if (pressed.Value)
            router.Down(pixel);
        else
            router.Up(pixel);
    }

    private Vector2 Reach(Func<Node?> find, string name)
    {
        var place = Vector2.Zero;
        int still = 0;
        Until(
            () =>
            {
                if (find() is not { ActiveInHierarchy: true } node)
                    return false;
                ScrollTowards(node);
                var now = node.WorldRect.Center;
                still = CanTouch(node) && Vector2.Distance(now, place) < 2 ? still + 1 : 0;
                place = now;
                return still >= StillFrames;
            },
            seconds: 15,
            what: $"'{name}' to be touchable"
        );
        return place;
    }

    private void ScrollTowards(Node node)
    {
        if (node.Parent?.GetInParents<ScrollView>() is not { } list)
            return;
        var view = list.Node.WorldRect;
        var centre = node.WorldRect.Center;
        var nearest = Vector2.Clamp(centre, view.Min + view.Size / 20, view.Max - view.Size / 20);
        float beyond = list.Axis == Axis.Vertical ? centre.Y - nearest.Y : nearest.X - centre.X;
        if (beyond == 0)
            return;
        Router.Move(ToPixels(pointer = view.Center));
        Router.Wheel(MathF.Sign(beyond) * 0.2f);
    }
}
