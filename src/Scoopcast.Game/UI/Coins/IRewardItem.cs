namespace Scoopcast.Game;

/// <summary>A reward on screen, from which coins can fly.</summary>
public interface IRewardItem : IElement
{
    ItemRewardData? data { get; }
}
