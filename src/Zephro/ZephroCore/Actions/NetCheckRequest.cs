/*
 * Asks one page, picked by the device's culture, and reduces the outcome to a bool, with the
 * failure kept in Exception.
 */
namespace Zephro;

/// <summary>Finds out whether the internet answers, by asking for a page that is reachable in the user's region.</summary>
public sealed class NetCheckRequest : StartAction, IStartAction<bool>
{
    private const string PageSetting = "endpoint_net_check";

    public int TimeoutMs { get; init; } = 10000;

    public bool Result { get; private set; }

    /// <summary>
    /// The culture name's first two letters decide: fa-IR reads endpoint_net_check_fa, while en-US
    /// reads the plain setting.
    /// </summary>
    private static string Page =>
        Settings.Text(
            IDevice.Current.Culture.Name switch
            {
                ['f', 'a', ..] => PageSetting + "_fa",
                ['z', 'h', ..] => PageSetting + "_zh",
                _ => PageSetting,
            }
        );

    public override void Invoke()
    {
        Attempt(Ask);
        // Attempt leaves Done false after a failure, but a check without an answer is finished
        // too.
        MarkDone();
    }

    public bool InvokeAndGet()
    {
        Invoke();
        return Result;
    }

    private void Ask()
    {
        var call = new HttpCall(Page)
        {
            Headers = [new("Connection", "close")],
            Timeout = TimeSpan.FromMilliseconds(TimeoutMs),
        };
        // The status is not looked at, so even an error page proves the connection.
        Result = call.Url != "" && Http.Send(call).GetAwaiter().GetResult() is not null;
        if (!Result)
            throw new FSdkException("The network check got no answer.");
    }
}
