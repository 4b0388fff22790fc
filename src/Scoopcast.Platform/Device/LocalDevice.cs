using System.Globalization;
using System.Runtime.InteropServices;

namespace Scoopcast.Platform;

/// <summary>This computer. A host fills in what only it knows, and a test sets whatever it needs.</summary>
public sealed class LocalDevice : IDevice
{
    private const string InstallIdKey = "device_install_id";

    private int? freeMemoryMb;

    public event Action? LowMemory;

    public string InstallId
    {
        get
        {
            if (Preferences.GetString(InstallIdKey) == "")
                Preferences.SetString(InstallIdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(InstallIdKey);
        }
    }

    public string? AdvertisingId { get; set; }

    public string Name => Environment.MachineName;

    public string Kind => "Desktop";

    public string Model => $"{Kind} {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string GraphicsName { get; set; } = "CPU";

    public string ProcessorName => $"{RuntimeInformation.ProcessArchitecture}";

    public int ProcessorCount => Environment.ProcessorCount;

    public int TotalMemoryMb { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public int FreeMemoryMb
    {
        get => freeMemoryMb ?? Math.Max(0, TotalMemoryMb - (int)(GC.GetGCMemoryInfo().MemoryLoadBytes >> 20));
        set => freeMemoryMb = value;
    }

    public float Dpi { get; set; } = 96;

    /// <summary>How the host writes to the clipboard; without a window there is none.</summary>
    public Action<string>? Clipboard { get; set; }

    public float BatteryLevel { get; set; } = -1;

    public CultureInfo Culture { get; set; } = CultureInfo.CurrentUICulture;

    /// <summary>A desktop has nothing to shake, so vibrations are only counted.</summary>
    public int Vibrations { get; private set; }

    public void Vibrate(bool brief) => Vibrations++;

    public void Copy(string text) => Clipboard?.Invoke(text);

    public void ReportLowMemory() => LowMemory?.Invoke();
}
