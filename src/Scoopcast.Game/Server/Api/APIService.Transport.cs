/*
 * Carries every request of the class from URL to callback. The public senders wrap their arguments
 * in an HttpCall and start Send without waiting; Send adds headers and limits, awaits the reply,
 * and has ProcessResponse check the status and ProcessData parse the body. Each failing step
 * yields a null record, which Send turns into one error code, so callers needn't tell a refused
 * status from an unreadable body.
 */
using System.Globalization;
using System.Net;

namespace Scoopcast.Game;

// How a request is built and its answer read. Queries, headers and bodies carry tokens, so only paths are logged.
public sealed partial class APIService
{
    private const string TokenField = "token";

    /// <param name="timeout">In seconds; 0 or less means <see cref="REQUEST_TIME_OUT"/>.</param>
    public void SendBaseRequest<T>(
        string url,
        Action<bool, int, T?>? callback,
        bool disableCache,
        int timeout = 0,
        Dictionary<string, string>? customHeader = null
    )
        where T : BaseResponse =>
        Send(new HttpCall(url) { DisableCache = disableCache }, timeout, customHeader, callback).Forget();

    /// <summary>
    /// The type of the third argument picks the overload: a bool sets caching, while a number is a
    /// time-out and leaves caching on.
    /// </summary>
    public void SendBaseRequest<T>(
        string url,
        Action<bool, int, T?>? callback,
        int timeout = 0,
        Dictionary<string, string>? customHeader = null
    )
        where T : BaseResponse => SendBaseRequest(url, callback, disableCache: false, timeout, customHeader);

    public void SendBasePost<T>(
        string url,
        string jsonBody,
        Action<bool, int, T?>? callback,
        Dictionary<string, string>? customHeader = null
    )
        where T : BaseResponse => Send(HttpCall.Post(url, jsonBody), timeout: 0, customHeader, callback).Forget();

    /// <summary>Posts a sync payload, with its digest so that the server can tell that it arrived whole.</summary>
    public void BaseUpdate(string token, string url_path, string data, Action<bool, int, BaseResponse?>? callback) =>
        SendBasePost(
            Url(url_path, (TokenField, token)),
            data,
            callback,
            new() { ["hash"] = MyUtils.Md5Sum(data), [TokenField] = token }
        );

    /// <summary>
    /// A new dictionary per call, whose key stops Headers from adding the stored token.
    /// </summary>
    private static Dictionary<string, string> TokenHeader(string token) => new() { [TokenField] = token };

    /// <summary>
    /// Invariant, so that a number reads the same in a query or header whatever the device's
    /// language.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static List<KeyValuePair<string, string>> Headers(Dictionary<string, string>? custom)
    {
        // Copied into a new list, so the caller's dictionary is left unchanged.
        List<KeyValuePair<string, string>> headers = [.. custom ?? []];
        // A caller's own token wins. The comparison with true also covers a null dictionary, which
        // gets the stored token.
        if (custom?.ContainsKey(TokenField) != true)
            headers.Add(new(TokenField, APIHelper.GetPlayerToken()));
        headers.Add(new("_ql_platform", MyUtils.GetCurrentRuntimePlatform()));
        headers.Add(new("_ql_version", Text(BuildConfigs.Instance.CONFIG_VERSION)));
        return headers;
    }

    private static async Task<T?> ProcessResponse<T>(string path, HttpReply? response)
        where T : BaseResponse
    {
        // With any other status the body is not read, so an error code inside it is lost: a 404
        // reaches the caller as NO_ANSWER.
        if (response is { Status: 200 or 201 or 304 })
            return await ProcessData<T>(path, response);
        SimpleLog.Log(
            response is null
                ? "API Request response null: " + path
                : $"API Request response: {path} - StatusCode:{response.Status}"
        );
        return null;
    }

    /// <summary>A body that is cut short or malformed gives no record: a part of one could empty a table.</summary>
    private static async Task<T?> ProcessData<T>(string path, HttpReply response)
        where T : BaseResponse
    {
        SimpleLog.Log("API Parse: " + path);
        // Parsing goes through Background.Run, as a full load of player data can be large.
        var record = await Background.Run(() => GameJson.TryDeserialize(response.Text, out T? parsed) ? parsed : null);
        if (record is null)
            Log.Warning($"The answer from {path} could not be read.");
        return record;
    }

    /// <summary>
    /// Escapes names and values, so a value holding &amp; or = can't break the query. Without
    /// fields no question mark is added: "/v2/info" stays as it is after the endpoint.
    /// </summary>
    private string Url(string path, params IEnumerable<(string Name, object Value)> fields)
    {
        var pairs = fields.Select(field =>
            $"{WebUtility.UrlEncode(field.Name)}={WebUtility.UrlEncode(Text(field.Value))}"
        );
        return API_ENDPOINT + path + (string.Join('&', pairs) is { Length: > 0 } query ? "?" + query : "");
    }

    private async Task Send<T>(
        HttpCall call,
        int timeout,
        Dictionary<string, string>? customHeader,
        Action<bool, int, T?>? callback
    )
        where T : BaseResponse
    {
        int seconds = timeout > 0 ? timeout : REQUEST_TIME_OUT;
        // A time-out outside 1 to 86400 seconds falls back to 5, not to the nearest bound. With
        // timeout 0 and a REQUEST_TIME_OUT of 90000, the request gets 5 seconds.
        call = call with
        {
            Headers = Headers(customHeader),
            Timeout = TimeSpan.FromSeconds(seconds is > 0 and <= TimeOuts.Longest ? seconds : TimeOuts.DefaultRequest),
            MaxBytes = MAX_CONTENT_STREAM_BUFFER,
        };
        SimpleLog.Log("API Request: " + call.Path);
        // An empty endpoint skips the network and leaves the record null, which ends as NO_ANSWER.
        var record = API_ENDPOINT == "" ? null : await ProcessResponse<T>(call.Path, await Http.Send(call));
        // Only 1 counts as success, and it forces the code to NONE whatever the record says. On a
        // refusal the record is still passed on, so the callback can read its details.
        bool ok = record?.success == 1;
        callback?.Invoke(ok, ok ? ErrorCode.NONE : record?.error_code ?? ErrorCode.NO_ANSWER, record);
    }
}
