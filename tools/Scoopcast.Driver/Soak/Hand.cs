namespace Scoopcast.Driver;

/// <summary>
/// The soak's pointer and its dice. Unlike the player moves, a gesture never waits for its target: it answers false
/// when that cannot be touched now. One that presses leaves the pointer down.
/// </summary>
/// <param name="note">Hears of every gesture.</param>
internal sealed class Hand(GameDriver game, Random random, Action<string> note)
{
    private const float CarrySeconds = 0.25f;
    private const float RubRadius = 70;
    private const int RubFrames = 30;

    public Vector2 Anywhere => new(Upto(Screen.Width), Upto(Screen.Height));

    public void Note(string move) => note(move);

    public bool Sometimes(double odds) => random.NextDouble() < odds;

    public float Upto(float most) => random.NextSingle() * most;

    public T? AnyOf<T>(IEnumerable<T> choices)
        where T : class => choices.ToList() is { Count: > 0 } all ? all[random.Next(all.Count)] : null;

    public IEnumerable<T> Touchable<T>()
        where T : Component =>
        game.FindAll<T>().Where(part => part is not Control { IsInteractive: false } && GameDriver.CanTouch(part));

    public bool Click(string target) => game.Sees(target) && Click(game.NodeNamed(target));

    public bool Click(IElement? target) => Press(target, "click") && LetGo();

    public bool Press(IElement? target, string verb = "press")
    {
        if (target is null || !GameDriver.CanTouch(target))
            return false;
        Press(target.Node.WorldRect.Center, $"{verb} {target.Node.Path}");
        return true;
    }

    public void Press(Vector2 position, string move)
    {
        LetGo();
        note($"{move} at {position.X:0},{Screen.Height - position.Y:0}");
        game.Press(position);
    }

    public bool Carry(Vector2 to)
    {
        game.MoveTo(to, CarrySeconds);
        return true;
    }

    /// <summary>Keeps still until that is done, or for some seconds at most.</summary>
    public bool Hold(Func<bool> done, float seconds = 3)
    {
        for (int frame = 0; frame * GameDriver.FrameSeconds < seconds && !done(); frame++)
            game.Step();
        return true;
    }

    /// <summary>Circles until that is done, or for some seconds at most.</summary>
    public bool Rub(Func<bool> done, float seconds = 3)
    {
        var middle = Input.PointerPosition;
        for (int frame = 0; frame * GameDriver.FrameSeconds < seconds && !done(); frame++)
        {
            var (across, up) = MathF.SinCos(frame * MathF.Tau / RubFrames);
            game.MoveTo(middle + RubRadius * new Vector2(across, up));
        }
        return true;
    }

    public bool Scroll(ScrollView? list, float notches)
    {
        if (list is null || !GameDriver.CanTouch(list))
            return false;
        note($"scroll {list.Node.Path} by {notches:0.0}");
        game.Wheel(list.Node.WorldRect.Center, notches);
        return true;
    }

    public bool LetGo()
    {
        if (Input.IsPointerHeld)
            game.Release();
        return true;
    }

    public bool Pause(float atMostSeconds)
    {
        game.Wait(GameDriver.FrameSeconds + Upto(atMostSeconds));
        return true;
    }
}
