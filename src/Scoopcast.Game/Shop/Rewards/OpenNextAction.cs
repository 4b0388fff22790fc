namespace Scoopcast.Game;

/// <summary>What the player chose to do after a reveal.</summary>
public enum OpenNextAction
{
    None,
    GoToChest,
    ChangeItem,
}
