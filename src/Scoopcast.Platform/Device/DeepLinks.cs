namespace Scoopcast.Platform;

/// <summary>The links that lead into the game: the one it was launched with, and any that the host hands on later.</summary>
public sealed class DeepLinks
{
    public event Action<string>? Activated;

    public static DeepLinks Current => App.State<DeepLinks>();

    /// <summary>The first launch argument; empty when there is none.</summary>
    public string LaunchUrl { get; } = App.Current.Options.Arguments is [var first, ..] ? first : "";

    public void Activate(string url) => Activated?.Invoke(url);
}
