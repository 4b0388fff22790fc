using System.Text.Json;

namespace Scoopcast.Game;

/// <summary>Fetches a JSON document.</summary>
public static class HttpUtils
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    /// <summary>Calls exactly one of the two actions, on the main thread.</summary>
    /// <param name="onFailed">Hears of no answer, a status other than 200, and a body that is not a <typeparamref name="T"/>.</param>
    public static void Get<T>(string url, Action<T> action, Action? onFailed = null)
    {
        Deliver().Forget();

        async Task Deliver()
        {
            var (ok, result) = await Background.Run(() => Fetch<T>(url));
            if (ok && result is not null)
                action(result);
            else
                onFailed?.Invoke();
        }
    }

    private static async Task<(bool Ok, T? Result)> Fetch<T>(string url)
    {
        if (await Http.Send(new HttpCall(url) { Timeout = Timeout }) is not { Status: 200 } reply)
            return default;
        Log.Info(reply.Quote);
        try
        {
            return (
                true,
                JsonSerializer.Deserialize<T>(reply.Text, new JsonSerializerOptions { IncludeFields = true })
            );
        }
        catch (JsonException e)
        {
            Log.Error("A request failed", e);
            return default;
        }
    }
}
