/*
 * Forwards the referrer request to the current platform's reader; a failure is logged with its
 * code, but the caller receives only the message, or "Unknown" when that is null.
 */
namespace Zephro;

/// <summary>Asks the store which link led to this install.</summary>
public static class AndroidReferrer
{
    public static void GetInstallReferrer(Action<string> onSuccess, Action<string> onFailure) =>
        IInstallReferrer.Current.Read(
            onSuccess,
            (code, message) =>
            {
                Log.Error("Error occurred!");
                Log.Error("Exception message: " + message);
                Log.Error($"Response code: {code}");
                onFailure(message ?? "Unknown");
            }
        );
}
