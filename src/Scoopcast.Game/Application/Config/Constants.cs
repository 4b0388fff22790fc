/*
 * Gives static access to switches that live in one Switches object, supplied by App.State. A write
 * through a property is seen by later reads of it, and nothing here saves it. The constants, by
 * contrast, are compiled into the code that uses them and cannot change during a run.
 */
namespace Scoopcast.Game;

/// <summary>The build switches and fixed values. The tester panels change switches for one run only.</summary>
public static class Constants
{
    public const string DEFAULT_SKIN = "Pink";
    public const int DEFAULT_FOOD = 1;
    public const int DEFAULT_WALL = 1;
    public const int DEFAULT_TABLE = 1;
    public const string INFINITY_SYNTAX = "∞";
    /// <summary>
    /// Being a constant, this settles the branches that test it at compile time.
    /// </summary>
    public const bool USE_SERVER_TIME = false;

    /// <summary>What <see cref="CHEAT_MODE"/> is at launch.</summary>
    public const bool BUILT_CHEAT_MODE = false;

    /// <summary>Mixed into the digest of the player's properties.</summary>
    public static string PASS_PHRASE => Settings.Text("pass_phrase");

    public static bool TEST_MODE
    {
        get => Current.TestMode;
        set => Current.TestMode = value;
    }

    public static bool CHEAT_MODE
    {
        get => Current.CheatMode;
        set => Current.CheatMode = value;
    }

    public static bool SHOW_LOG
    {
        get => Current.ShowLog;
        set => Current.ShowLog = value;
    }

    public static bool ENABLE_ALL_FEATURES
    {
        get => Current.EnableAllFeatures;
        set => Current.EnableAllFeatures = value;
    }

    public static bool SHOW_FPS
    {
        get => Current.ShowFps;
        set => Current.ShowFps = value;
    }

    public static bool TEST_SHOP_ITEM
    {
        get => Current.TestShopItem;
        set => Current.TestShopItem = value;
    }

    public static bool USE_ASSET_BUNDLE
    {
        get => Current.UseAssetBundle;
        set => Current.UseAssetBundle = value;
    }

    public static bool TEST_ASSETBUNDLE_LOCAL
    {
        get => Current.TestAssetbundleLocal;
        set => Current.TestAssetbundleLocal = value;
    }

    public static bool ENABLE_APPSFLYER
    {
        get => Current.EnableAppsflyer;
        set => Current.EnableAppsflyer = value;
    }

    /// <summary>
    /// Each switch property goes through here and so depends on App.State; SimpleLog checks that
    /// there is an App before it reads one.
    /// </summary>
    private static Switches Current => App.State<Switches>();

    private sealed class Switches
    {
        public bool TestMode;
        /// <summary>
        /// Only the starting value: BUILT_CHEAT_MODE still tells what the build had after
        /// CHEAT_MODE is set.
        /// </summary>
        public bool CheatMode = BUILT_CHEAT_MODE;
        public bool ShowLog;
        public bool EnableAllFeatures;
        public bool ShowFps;
        public bool TestShopItem;
        /// <summary>
        /// Read once, when the object is created. A later change of the setting has no effect here,
        /// but setting USE_ASSET_BUNDLE does.
        /// </summary>
        public bool UseAssetBundle = Settings.Flag("use_asset_bundle");
        public bool TestAssetbundleLocal;
        public bool EnableAppsflyer = true;
    }
}
