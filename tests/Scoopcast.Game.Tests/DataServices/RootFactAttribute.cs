namespace Scoopcast.Game.Tests;

/// <summary>A test on a <see cref="SmallDisk"/>, which only root may mount. CI runs as root.</summary>
public sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute() => Skip = RootTheoryAttribute.Reason;
}
