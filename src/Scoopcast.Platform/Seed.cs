namespace Scoopcast.Platform;

internal static class Seed { }
