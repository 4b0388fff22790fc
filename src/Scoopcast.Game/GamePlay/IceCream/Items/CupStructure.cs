namespace Scoopcast.Game;

/// <summary>How a product view is built around a cup's pictures.</summary>
/// <param name="rimHeight">From the cup's foot to the middle of its rim, where the scoops lie.</param>
public sealed record CupStructure(float rimHeight);
