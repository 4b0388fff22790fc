using System.Net.NetworkInformation;

namespace Scoopcast.Platform;

/// <summary>The game needs no network until a remote endpoint is set; only then is the system asked.</summary>
public sealed class LocalReachability : IReachability
{
    private bool? simulatesOffline;

    /// <summary>Starts as the setting "simulate_offline".</summary>
    public bool SimulatesOffline
    {
        get => simulatesOffline ?? Settings.Flag("simulate_offline");
        set => simulatesOffline = value;
    }

    public bool IsReachable => !SimulatesOffline && (EndpointsAreLocal || NetworkInterface.GetIsNetworkAvailable());

    // The settings are read once a run, and the game asks often.
    private static bool EndpointsAreLocal =>
        App.State<LocalEndpoints>().Known ??= Settings.Endpoints.All(IsOnThisMachine);

    private static bool IsOnThisMachine(string endpoint) =>
        Uri.TryCreate(endpoint, UriKind.Absolute, out var uri) && uri.IsLoopback;

    private sealed class LocalEndpoints
    {
        public bool? Known;
    }
}
