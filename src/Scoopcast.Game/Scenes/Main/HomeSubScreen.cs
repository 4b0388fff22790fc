namespace Scoopcast.Game;

/// <summary>The sub-screens of the main scene.</summary>
public enum HomeSubScreen
{
    None = -1,
    Home,
    BeginLive,
    MakeIceCream,
    Live,
    Decoration,
}
