/*
 * Gathers the application's and device's traits into one Facts object, which App.State makes on
 * first use and the public properties then read. Init makes it early, so that the cost does not
 * fall on the first reader. Values are not refreshed: a window resized later keeps its old size
 * here. Only the device id outlives the run, through the data pool.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zephro;

/// <summary>What every message says of the application and the device, gathered once a run.</summary>
public static class FDeviceInfoRepo
{
    private const string DeviceIdKey = "FDeviceInfoRepo_Device_Id";
    /// <summary>
    /// Shorter ids are refused: "abc" fails, "abcd" passes.
    /// </summary>
    private const int ShortestId = 4;

    /// <summary>The name under which the publisher's services know this build.</summary>
    public static string Platform => "android";

    public static string SdkCoreVersion => "2.2.4";

    public static string PackageName => F.PackageName;
    public static string GameName => F.GameName;
    /// <summary>
    /// The install id as the device gives it, without the check in Valid, so it can differ from
    /// DeviceId.
    /// </summary>
    public static string IDFV => F.IDFV;
    public static string AppVersion => F.AppVersion;
    public static string DeviceName => F.DeviceName;

    /// <summary>Who the player is to the publisher; fixed by the first run.</summary>
    public static string DeviceId => F.DeviceId;

    public static string DeviceOs => F.DeviceOs;
    public static string DeviceModel => F.DeviceModel;
    public static int ScreenWidth => (int)F.ScreenSize.X;
    public static int ScreenHeight => (int)F.ScreenSize.Y;
    public static float ScreenDpi => F.ScreenDpi;
    public static string DeviceGpu => F.DeviceGpu;
    public static string DeviceCpu => F.DeviceCpu;

    /// <summary>The English name of the system's language, such as "Portuguese".</summary>
    public static string Language => F.Language;

    private static Facts F => App.State<Facts>();

    private static IDevice Device => IDevice.Current;

    public static void Init() => App.State<Facts>();

    /// <summary>
    /// Takes the first usable id in this order and falls back to the digest. It stores nothing;
    /// DeviceId in Facts does that.
    /// </summary>
    public static string GetDeviceId() =>
        Valid(Device.InstallId) ?? Valid(Device.AdvertisingId) ?? CreateUniqueString();

    /// <summary>A digest of the device's traits, for a device that has no id to give.</summary>
    public static string CreateUniqueString() =>
        Convert.ToHexStringLower(
            SHA1.HashData(Encoding.UTF8.GetBytes(Device.Model + Device.Kind + Device.GraphicsName))
        );

    /// <summary>
    /// Null, too short and "unknown" in any casing all become null, which lets the ?? chain move on
    /// to the next source.
    /// </summary>
    private static string? Valid(string? id) =>
        id is { Length: >= ShortestId } && !id.Equals("unknown", StringComparison.OrdinalIgnoreCase) ? id : null;

    private static string LanguageOf(CultureInfo culture)
    {
        // Climbs to the topmost culture below the invariant one, whose name is empty: "pt-BR" goes
        // to "pt" and stops there, which gives "Portuguese" without the region.
        while (culture.Parent.Name != "")
            culture = culture.Parent;
        // The name is empty only if the culture was invariant from the start. Keeping letters
        // alone drops spaces and brackets from the English name.
        return culture.Name == "" ? "Unknown" : string.Concat(culture.EnglishName.Where(char.IsLetter));
    }

    private sealed class Facts
    {
        /// <summary>
        /// Invariant casing keeps the text the same under every system language; Turkish rules
        /// would turn "I" into a dotless letter.
        /// </summary>
        public string PackageName { get; } = ApplicationInfo.Identifier.ToLowerInvariant();
        public string GameName { get; } = ApplicationInfo.ProductName.ToLowerInvariant();
        public string IDFV { get; } = Device.InstallId;
        public string AppVersion { get; } = ApplicationInfo.Version.ToLowerInvariant();
        public string DeviceName { get; } = Device.Name.ToLowerInvariant();

        /// <summary>
        /// A stored id wins over whatever the device reports now, so the player stays the same when
        /// the install or advertising id changes. GetDeviceId runs only when none is stored.
        /// </summary>
        public string DeviceId { get; } =
            FDataPool.Instance.Compute<string>(DeviceIdKey, (_, stored) => stored ?? GetDeviceId()) ?? "";

        public string DeviceOs { get; } = Device.OperatingSystem.ToLowerInvariant();
        public string DeviceModel { get; } = Device.Model.ToLowerInvariant();
        public Vector2 ScreenSize { get; } = Screen.WindowSize;
        public float ScreenDpi { get; } = Device.Dpi;
        public string DeviceGpu { get; } = Device.GraphicsName.ToLowerInvariant();
        public string DeviceCpu { get; } = Device.ProcessorName.ToLowerInvariant();
        public string Language { get; } = LanguageOf(Device.Culture);
    }
}
