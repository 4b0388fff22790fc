namespace Scoopcast.Platform;

/// <summary>The store's record of the link that led to this install.</summary>
public interface IInstallReferrer
{
    static IInstallReferrer Current => App.Service<IInstallReferrer>(static () => new LocalInstallReferrer());

    /// <param name="onError">Gets the store's response code, and its message if there is one.</param>
    void Read(Action<string> onSuccess, Action<int, string?> onError);
}

/// <summary>No store installs the desktop game, so only the setting "install_referrer" can give it a referrer.</summary>
internal sealed class LocalInstallReferrer : IInstallReferrer
{
    private const int NotSupported = 2;

    public void Read(Action<string> onSuccess, Action<int, string?> onError)
    {
        if (Settings.Text("install_referrer") is { Length: > 0 } referrer)
            onSuccess(referrer);
        else
            onError(NotSupported, "This install has no referrer.");
    }
}
