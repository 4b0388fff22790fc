namespace Scoopcast.Game;

/// <summary>The kinds of decoration. A member's name is its key in the saved ownership and in remote values.</summary>
public enum DecoItemType
{
    Skin,
    Pet,
    Wall,
    Table,
    Food,
}
