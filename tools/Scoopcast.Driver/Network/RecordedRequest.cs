namespace Scoopcast.Driver;

/// <summary>A request as it reached the <see cref="LoopbackServer"/>.</summary>
/// <param name="Target">The path with its query, as sent.</param>
/// <param name="Headers">Each as its line, "name: value", in the order sent.</param>
public sealed record RecordedRequest(string Method, string Target, IReadOnlyList<string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];

    public string? Header(string name) =>
        Headers.FirstOrDefault(line => line.StartsWith(name + ":", StringComparison.OrdinalIgnoreCase)) is { } found
            ? found[(name.Length + 1)..].Trim()
            : null;
}
