namespace Scoopcast.Game;

/// <summary>Says whether the device is too short of free memory, at this moment, to show an ad.</summary>
public static class AndroidMemoryChecker
{
    public static bool IsDeviceWeak(int weakMemThreshold) => CheckLowFreeMemoryOnNativeFunction(weakMemThreshold);

    /// <summary>The threshold is in MB. A device that can't tell is not weak, so its ads stay on.</summary>
    public static bool CheckLowFreeMemoryOnNativeFunction(int weakMemThreshold)
    {
        try
        {
            int free = IDevice.Current.FreeMemoryMb;
            // Asked on a long idle at home, which should make nothing while the log is off.
            if (SimpleLog.IsOn)
                SimpleLog.Log("remainMemory: " + free);
            return weakMemThreshold >= free;
        }
        catch (Exception e)
        {
            SimpleLog.Log("remainMemory nullllll", e.Message);
            return false;
        }
    }
}
