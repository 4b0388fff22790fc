using System.Globalization;

namespace Scoopcast.Platform;

/// <summary>What the game can ask of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>Raised on the main thread when the system is short of memory.</summary>
    event Action? LowMemory;

    static IDevice Current => App.Service<IDevice>(static () => new LocalDevice());

    /// <summary>Random, and the same for as long as the player's folder lasts.</summary>
    string InstallId { get; }

    /// <summary>The id that the system gives to advertisers; null where there is none.</summary>
    string? AdvertisingId { get; }

    string Name { get; }

    /// <summary>The sort of device, such as "Desktop".</summary>
    string Kind { get; }

    string Model { get; }

    string OperatingSystem { get; }

    string GraphicsName { get; }

    string ProcessorName { get; }

    int ProcessorCount { get; }

    int TotalMemoryMb { get; }

    int FreeMemoryMb { get; }

    /// <summary>The display's pixels to an inch.</summary>
    float Dpi { get; }

    /// <summary>From 0 to 1; negative when unknown, as on mains power.</summary>
    float BatteryLevel { get; }

    /// <summary>The user's language and region.</summary>
    CultureInfo Culture { get; }

    /// <param name="brief">A short pop instead of a full buzz.</param>
    void Vibrate(bool brief);

    /// <summary>Puts text on the system clipboard.</summary>
    void Copy(string text);
}
