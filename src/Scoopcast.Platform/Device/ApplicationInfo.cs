using System.Reflection;

namespace Scoopcast.Platform;

/// <summary>What a store's package would say of the application.</summary>
public static class ApplicationInfo
{
    private const string StorePath = "/store/apps/details?id=";

    public static string Identifier => Settings.Text("application_id");

    public static string ProductName => Build.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "";

    public static string Version => Build.GetName().Version?.ToString(3) ?? "";

    /// <summary>Empty while the settings name no store.</summary>
    public static string StorePage =>
        Settings.Text("store_host") is { Length: > 0 } host ? host + StorePath + Identifier : "";

    private static Assembly Build => typeof(ApplicationInfo).Assembly;
}
