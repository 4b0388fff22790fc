namespace Scoopcast.Platform;

/// <summary>Hands addresses to the browser or mail program.</summary>
public interface ILinks
{
    /// <summary>Opens an http, https or mailto address. Anything else could start a program, and is refused.</summary>
    /// <param name="allowMail">Off for addresses that can only sensibly be web pages.</param>
    static bool Open(string? address, bool allowMail = true)
    {
        if (
            !Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || !(uri.Scheme is "http" or "https" || (allowMail && uri.Scheme == "mailto"))
        )
        {
            Log.Warning($"The link '{address}' is not opened.");
            return false;
        }
        return App.Service<ILinks>(static () => new LocalLinks()).Launch(uri);
    }

    /// <summary>Gets only addresses that <see cref="Open"/> has checked.</summary>
    protected bool Launch(Uri address);
}
