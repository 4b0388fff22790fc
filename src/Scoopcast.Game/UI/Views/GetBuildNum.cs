namespace Scoopcast.Game;

/// <summary>The build number that a store adds to the version.</summary>
public static class GetBuildNum
{
    /// <summary>Only an iOS build has one.</summary>
    public static string GetIOSBuildNum() => "";
}
