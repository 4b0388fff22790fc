/*
 * Keeps each switch as a property in memory and mirrors it to Preferences as an integer. The first
 * getInstance builds the component, whose OnCreated calls LoadSetting, so stored values replace
 * the initial ones. Later reads cost only a property access. Each SaveSetting method sets the
 * property and writes the preference in one step, and the two private helpers Read and Write share
 * KeyOf, which keeps their keys equal.
 */
namespace Scoopcast.Game;

/// <summary>The player's switches, kept in the preferences.</summary>
public sealed class GameSetting : SingletonObject<GameSetting>
{
    public bool ANIM_UI { get; private set; } = true;

    public bool SHAKE_CAM { get; private set; }

    public bool SOUND { get; private set; } = true;

    public bool MUSIC { get; private set; } = true;

    public bool CONFIRM_PURCHASE { get; private set; }

    public bool SHOW_TEXT_DAM { get; private set; } = true;

    public bool SHOW_IMPACT_EFFECT { get; private set; } = true;

    public bool VIBRATION { get; private set; } = true;

    public int FPS_MODE { get; private set; } = 1;

    public static GameSetting getInstance() => getInstance(nameof(GameSetting));

    /// <summary>Reads the switches back. <see cref="SHAKE_CAM"/> and <see cref="FPS_MODE"/> last for one run only.</summary>
    public void LoadSetting()
    {
        // Each fallback here repeats the property's initial value, so a player with nothing stored
        // sees no change after loading.
        ANIM_UI = Read(nameof(ANIM_UI), true);
        SOUND = Read(nameof(SOUND), true);
        MUSIC = Read(nameof(MUSIC), true);
        CONFIRM_PURCHASE = Read(nameof(CONFIRM_PURCHASE), false);
        SHOW_TEXT_DAM = Read(nameof(SHOW_TEXT_DAM), true);
        SHOW_IMPACT_EFFECT = Read(nameof(SHOW_IMPACT_EFFECT), true);
        VIBRATION = Read(nameof(VIBRATION), true);
    }

    /// <summary>
    /// The assignment is itself the argument, so the property and the stored value cannot differ.
    /// The other setters work alike.
    /// </summary>
    public void SaveSetting_AnimUI(bool value) => Write(nameof(ANIM_UI), ANIM_UI = value);

    public void SaveSetting_ShakeCam(bool value) => Write(nameof(SHAKE_CAM), SHAKE_CAM = value);

    public void SaveSetting_Sound(bool value) => Write(nameof(SOUND), SOUND = value);

    public void SaveSetting_Music(bool value) => Write(nameof(MUSIC), MUSIC = value);

    public void SaveSetting_Vibration(bool value) => Write(nameof(VIBRATION), VIBRATION = value);

    public void SaveSetting_ConfirmPurchase(bool value) => Write(nameof(CONFIRM_PURCHASE), CONFIRM_PURCHASE = value);

    public void SaveSetting_FPS(int value) => Write(nameof(FPS_MODE), FPS_MODE = value);

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadSetting();
    }

    /// <summary>
    /// SOUND is stored under "setting_SOUND". As callers pass nameof, renaming a property changes
    /// its key and leaves the player's earlier choice unread.
    /// </summary>
    private static string KeyOf(string name) => "setting_" + name;

    /// <summary>
    /// Only a number above 0 means on. With nothing stored for CONFIRM_PURCHASE the fallback is 0,
    /// and 0 &gt; 0 gives false.
    /// </summary>
    private static bool Read(string name, bool byDefault) => Preferences.GetInt(KeyOf(name), byDefault ? 1 : 0) > 0;

    private static void Write(string name, bool value) => Write(name, value ? 1 : 0);

    private static void Write(string name, int value) => Preferences.SetInt(KeyOf(name), value);
}
