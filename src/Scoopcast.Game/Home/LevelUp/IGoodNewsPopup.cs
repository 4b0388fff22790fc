namespace Scoopcast.Game;

/// <summary>A level-up, new-rank or new-award popup.</summary>
public interface IGoodNewsPopup : IElement
{
    bool canClick { get; }
}
