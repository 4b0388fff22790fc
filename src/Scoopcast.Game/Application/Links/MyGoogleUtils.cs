namespace Scoopcast.Game;

/// <summary>A marker without behaviour.</summary>
public sealed class MyGoogleUtils : Component;
