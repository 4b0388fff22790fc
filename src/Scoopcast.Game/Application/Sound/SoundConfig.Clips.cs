/*
 * Looks up the game's music and effects by name when the SoundConfig is constructed, and holds
 * them in read-only properties. Clip takes a single sound's name from the property that calls it,
 * while Clips takes a list of explicit names. A sound that is not found leaves a null property or
 * a shorter list. The music half of the class plays the tracks from here and remembers which one
 * is current.
 */
using System.Runtime.CompilerServices;

namespace Scoopcast.Game;

// A single clip is the packaged sound that has its property's name.
public sealed partial class SoundConfig
{
    internal const string Folder = "Sound/";

    /// <summary>
    /// PlayMusicHome draws one of these at random. Names that are not found are left out, so the
    /// draw is made among the rest, and an empty list leaves the current music alone.
    /// </summary>
    public IReadOnlyList<AudioClip> sfx_bgm_home { get; } = Clips("sfx_bgm_home_1", "sfx_bgm_home_2", "sfx_bgm_home_3");
    public IReadOnlyList<AudioClip> sfx_bgm_live { get; } = Clips("sfx_bgm_live_1", "sfx_bgm_live_2");
    /// <summary>
    /// StopAllMusic names the single tracks it stops one by one, so a new track property has to be
    /// added there too.
    /// </summary>
    public AudioClip? sfx_bgm_make_ice_cream { get; } = Clip();
    public AudioClip? sfx_bgm_supermarket { get; } = Clip();
    public AudioClip? sfx_bgm_part_time { get; } = Clip();
    public AudioClip? sfx_bgm_wheel { get; } = Clip();
    public AudioClip? sfx_bgm_pk { get; } = Clip();
    /// <summary>
    /// Holds the tracks of two single properties as a list. PlayList changes nothing if the current
    /// music is already in it, and otherwise records the first entry as current, so the order
    /// matters.
    /// </summary>
    public IReadOnlyList<AudioClip> sfx_bgm_playlst_ingame { get; } =
        Clips("sfx_bgm_make_ice_cream", "sfx_bgm_part_time");
    public IReadOnlyList<AudioClip> sfx_bgm_xmas { get; } = Clips("sfx_bgm_xmas");
    /// <summary>
    /// Names the same sound as the list above, so a change to that sound reaches both.
    /// </summary>
    public IReadOnlyList<AudioClip> sfx_bgm_endlessxmas { get; } = Clips("sfx_bgm_xmas");

    /// <summary>
    /// Effects have no part in currentMusic or StopAllMusic, which deal with the tracks above.
    /// </summary>
    public AudioClip? sfx_success { get; } = Clip();
    public AudioClip? sfx_success_2 { get; } = Clip();
    public AudioClip? sfx_complete { get; } = Clip();
    public AudioClip? sfx_complete_step { get; } = Clip();
    public AudioClip? sfx_scan_item { get; } = Clip();
    public AudioClip? sfx_open_door { get; } = Clip();
    public AudioClip? sfx_ice_cream_scoop { get; } = Clip();
    public AudioClip? sfx_gift_claw { get; } = Clip();
    public AudioClip? sfx_pay_success { get; } = Clip();
    public AudioClip? sfx_pick_up_item_shop { get; } = Clip();
    public AudioClip? sfx_sprinkle_bottle { get; } = Clip();
    public AudioClip? sfx_pour_siro { get; } = Clip();
    public AudioClip? sfx_put_ingredient { get; } = Clip();
    public AudioClip? sfx_take_pic { get; } = Clip();
    public AudioClip? sfx_cheering { get; } = Clip();
    public AudioClip? sfx_message { get; } = Clip();
    public AudioClip? sfx_notification { get; } = Clip();
    public AudioClip? sfx_pos { get; } = Clip();
    public AudioClip? sfx_pos_print { get; } = Clip();
    public AudioClip? sfx_foot_step { get; } = Clip();
    public AudioClip? sfx_blender_start { get; } = Clip();
    public AudioClip? sfx_blender_loop { get; } = Clip();
    public AudioClip? sfx_blender_end { get; } = Clip();
    public AudioClip? sfx_blender_pour { get; } = Clip();
    public AudioClip? sfx_drink { get; } = Clip();
    public AudioClip? sfx_eat_cream { get; } = Clip();
    public AudioClip? sfx_crispy_food { get; } = Clip();
    public AudioClip? sfx_crispy_noodles { get; } = Clip();
    public AudioClip? sfx_tearing { get; } = Clip();
    public AudioClip? sfx_eat { get; } = Clip();
    public AudioClip? sfx_eat2 { get; } = Clip();
    public AudioClip? sfx_snack { get; } = Clip();
    public AudioClip? sfx_snack2 { get; } = Clip();
    /// <summary>
    /// The settings popup plays this one as the sample when the player switches sound on.
    /// </summary>
    public AudioClip? sfx_happy { get; } = Clip();
    public AudioClip? sfx_happy_2 { get; } = Clip();
    public AudioClip? sfx_disgust { get; } = Clip();
    public AudioClip? sfx_disgust_2 { get; } = Clip();
    public AudioClip? sfx_cold { get; } = Clip();
    public AudioClip? sfx_cold_2 { get; } = Clip();
    public AudioClip? sfx_spicy { get; } = Clip();
    public AudioClip? sfx_angry { get; } = Clip();
    public AudioClip? sfx_angry_2 { get; } = Clip();
    public AudioClip? sfx_sour { get; } = Clip();
    public AudioClip? sfx_wow { get; } = Clip();
    public AudioClip? sfx_kitchen_on_off { get; } = Clip();
    public AudioClip? sfx_kitchen_fire { get; } = Clip();
    public AudioClip? sfx_lever_wiping { get; } = Clip();
    public AudioClip? sfx_pour_cream { get; } = Clip();
    public AudioClip? sfx_pour_out { get; } = Clip();
    public AudioClip? sfx_cooling { get; } = Clip();
    public AudioClip? sfx_star_fx { get; } = Clip();
    public AudioClip? sfx_mission_fail { get; } = Clip();
    public AudioClip? sfx_ig_popup_setting { get; } = Clip();
    public AudioClip? sfx_level_up_account { get; } = Clip();
    public AudioClip? sfx_claim_reward { get; } = Clip();
    public AudioClip? sfx_click { get; } = Clip();
    public AudioClip? sfx_btn_buy { get; } = Clip();
    public AudioClip? sfx_spin_slot { get; } = Clip();
    public AudioClip? sfx_popup { get; } = Clip();
    public AudioClip? sfx_coin_collect { get; } = Clip();
    public AudioClip? sfx_tab_ingame { get; } = Clip();
    public AudioClip? sfx_spin_wheel { get; } = Clip();

    /// <summary>
    /// Called without an argument from a property's initializer, it receives that property's name:
    /// sfx_click looks for "Sound/sfx_click". Renaming a property therefore changes which sound it
    /// finds, and the compiler gives no warning.
    /// </summary>
    private static AudioClip? Clip([CallerMemberName] string name = "") => AudioClip.Find(Folder + name);

    /// <summary>
    /// Select passes each name explicitly, so the caller's name plays no part here. OfType drops
    /// the nulls and keeps the order: if the second of three names is not found, the result holds
    /// the first and the third.
    /// </summary>
    private static AudioClip[] Clips(params string[] names) => [.. names.Select(Clip).OfType<AudioClip>()];
}
