/*
 * Forwards each read to FDeviceInfoRepo, or to FPlayerInfoRepo for the first login, and keeps no
 * state of its own. GameId is the package name. Reading a first-login member can define that
 * moment, if none is stored yet.
 */
namespace Zephro;

/// <summary>An older view of <see cref="FDeviceInfoRepo"/> and the first login.</summary>
public static class FDeviceInfo
{
    public static string GameId => FDeviceInfoRepo.PackageName;
    public static string GameName => FDeviceInfoRepo.GameName;
    public static string Platform => FDeviceInfoRepo.Platform;
    public static string AppVersion => FDeviceInfoRepo.AppVersion;
    public static string SdkCoreVersion => FDeviceInfoRepo.SdkCoreVersion;
    public static string DeviceName => FDeviceInfoRepo.DeviceName;
    public static string DeviceId => FDeviceInfoRepo.DeviceId;
    public static DateTime FirstLogInDateTime => FPlayerInfoRepo.FirstLogInDateTime;
    public static long FirstLogInMillis => FPlayerInfoRepo.FirstLogInMillis;
}
