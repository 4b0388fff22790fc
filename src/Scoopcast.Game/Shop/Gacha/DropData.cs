namespace Scoopcast.Game;

/// <summary>What changes the odds of one opening.</summary>
public sealed class DropData
{
    public float rateRuby;

    /// <summary>Extra chance per 10,000 for the rows tagged "Material".</summary>
    public float materialChance;
}
