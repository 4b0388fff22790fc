namespace Scoopcast.Platform;

/// <summary>A games service whose user is whoever the player names.</summary>
internal sealed class LocalGamesService : IGamesService
{
    public string IdToken { get; private set; } = "";

    public void Authenticate(Action<bool, string> done) =>
        LocalIdentity.Ask(
            AccountKind.Games,
            (identity, error) =>
            {
                IdToken = identity?.Token ?? "";
                done(identity is not null, error);
            }
        );
}
