namespace Scoopcast.Platform;

/// <summary>Hands a file to the player, to pass on to others.</summary>
public interface ISharing
{
    static ISharing Current => App.Service<ISharing>(static () => new LocalSharing());

    /// <returns>Where the player finds the file, or null when it went straight to another program.</returns>
    /// <exception cref="IOException">The file could not be handed over.</exception>
    string? Share(string file);
}
