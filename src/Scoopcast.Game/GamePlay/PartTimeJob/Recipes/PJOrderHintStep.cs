namespace Scoopcast.Game;

/// <summary>How much of an order the customer gives away: a riddle, a plain description, or the recipe in pictures.</summary>
public enum PJOrderHintStep
{
    None,
    Hint1,
    Hint2,
    Hint3,
}
