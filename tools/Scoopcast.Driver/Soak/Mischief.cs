namespace Scoopcast.Driver;

/// <summary>What a restless player does right after a move, or in the middle of it while the pointer is still down.</summary>
internal sealed class Mischief(GameDriver game, Hand hand)
{
    private const float HasteSeconds = 0.15f;

    /// <summary>Each prank with its odds after a move. Restarts are rare, since they also get out of a dead end.</summary>
    private (double Odds, Action Play)[] Pranks =>
        field ??= [
            (0.08, ClickAgain),
            (0.03, Escape),
            (0.04, () => hand.Click(hand.AnyOf(hand.Touchable<Button>()))),
            (0.03, StrayClick),
            (0.03, Drag),
            (0.01, () => hand.Scroll(hand.AnyOf(hand.Touchable<ScrollView>()), hand.Upto(20) - 10)),
            (0.002, Dawdle),
            (0.004, () => Minimise(TimeSpan.FromSeconds(hand.Upto(300)))),
            (0.001, () => Minimise(TimeSpan.FromDays(1))),
            (0.001, PassMidnight),
            (0.001, () => Restart(crash: hand.Sometimes(0.5))),
        ];

    /// <summary>Plays no prank, as a rule, or some in quick succession.</summary>
    public void Strike()
    {
        foreach (var (odds, play) in Pranks)
        {
            if (hand.Sometimes(odds) && hand.Pause(HasteSeconds))
                play();
        }
    }

    public void Restart(bool crash)
    {
        var closed = TimeSpan.FromHours(hand.Upto(24));
        hand.Note($"{(crash ? "crash" : "quit")}, and launch after {closed:g}");
        game.Restart(crash, () => game.Clock.Advance(closed));
        game.Step();
    }

    private void ClickAgain()
    {
        hand.Press(Input.PointerPosition, "click again");
        hand.LetGo();
    }

    private void Escape()
    {
        hand.Note("Escape");
        game.PressKey(Key.Back);
    }

    private void StrayClick()
    {
        hand.Press(hand.Anywhere, "stray click");
        hand.LetGo();
    }

    /// <summary>Takes whatever is held astray, or else whatever lies at some place.</summary>
    private void Drag()
    {
        if (!Input.IsPointerHeld)
            hand.Press(hand.Anywhere, "stray press");
        hand.Note("stray drag");
        hand.Carry(hand.Anywhere);
    }

    private void Dawdle()
    {
        hand.Note("dawdle");
        hand.Pause(40);
    }

    private void Minimise(TimeSpan time)
    {
        hand.Note($"minimise for {time:g}");
        game.Minimise(time);
    }

    private void PassMidnight()
    {
        hand.Note("midnight passes");
        game.Clock.Advance(TimeSpan.FromDays(1) - WallClock.Now.TimeOfDay);
    }
}
