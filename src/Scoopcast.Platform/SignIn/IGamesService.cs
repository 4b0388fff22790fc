namespace Scoopcast.Platform;

/// <summary>The platform's service for players.</summary>
public interface IGamesService
{
    static IGamesService Current => App.Service<IGamesService>(static () => new LocalGamesService());

    /// <summary>Of the user who was authenticated last; empty while there is none.</summary>
    string IdToken { get; }

    /// <param name="done">Hears whether it succeeded, and if not, why.</param>
    void Authenticate(Action<bool, string> done);
}
