namespace Scoopcast.Driver;

/// <summary>A move could not be made, or what it waited for never came.</summary>
public class DriverException(string message) : Exception(message);

/// <summary>The game threw where nothing should.</summary>
public sealed class GameFaultException(IReadOnlyList<string> faults) : DriverException(string.Join("\n\n", faults))
{
    public IReadOnlyList<string> Faults { get; } = faults;
}
