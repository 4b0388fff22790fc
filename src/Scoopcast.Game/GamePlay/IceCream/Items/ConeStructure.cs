namespace Scoopcast.Game;

/// <summary>The pictures that a product view is built around, both drawn around the middle of the cone's rim.</summary>
/// <param name="bitten">What is left for the last bite.</param>
public sealed record ConeStructure(string whole, string bitten);
