/*
 * Maps the game's sound events to clips and passes them to the sound manager, which does the
 * playing and checks the player's sound switch. Calls take one of three routes: Play for one-shot
 * effects on pooled sources, Loop for endless sounds on a source that the caller owns, and the
 * blender calls, which share one lasting source inside the manager. The source that the manager
 * returns is dropped, so a caller gets no handle and no sign that a sound was skipped.
 */
namespace Scoopcast.Game;

/// <summary>The catalogue of sounds: every feature plays its effects, voices and music through it.</summary>
[Template(TemplatePath)]
public sealed partial class SoundConfig : SingletonObject<SoundConfig>
{
    private const string TemplatePath = "Prefabs/Manager/SoundConfig";
    private const float FullVolume = 1;
    private const float FootStepVolume = 1.5f;

    /// <summary>
    /// Looked up on each use, so no reference to a manager is kept here.
    /// </summary>
    private static SoundManager Manager => SoundManager.getInstance();

    public static SoundConfig getInstance() => getInstance(TemplatePath, nameof(SoundConfig));

    public void PlaySoundClick() => Play(sfx_click);

    public void PlaySoundTabIngame() => Play(sfx_tab_ingame);

    public void PlaySoundPopup() => Play(sfx_popup);

    public void PlaySoundPopupSetting() => Play(sfx_ig_popup_setting);

    public void PlaySoundSuccess() => Play(sfx_success);

    public void PlaySoundSuccess_2() => Play(sfx_success_2);

    public void PlaySoundMissionComplete() => Play(sfx_complete);

    public void PlaySoundMissionFail() => Play(sfx_mission_fail);

    public void PlaySoundCompleteStep() => Play(sfx_complete_step);

    public void PlaySoundOpenSMDoor() => Play(sfx_open_door);

    public void PlaySoundScanItem() => Play(sfx_scan_item);

    public void PlaySoundIceCreamScoop() => Play(sfx_ice_cream_scoop);

    public void PlaySoundGiftClaw() => Play(sfx_gift_claw);

    public void PlaySoundPaySuccess() => Play(sfx_pay_success);

    public void PlaySoundPickUpItemShop() => Play(sfx_pick_up_item_shop);

    public void PlaySoundSprinkleBottle() => Play(sfx_sprinkle_bottle);

    public void PlaySoundDrink() => Play(sfx_drink);

    public void PlaySoundCardPay() => Play(sfx_pos);

    public void PlaySoundCardPayPrint() => Play(sfx_pos_print);

    public void PlaySoundFootSteps() => Play(sfx_foot_step, FootStepVolume);

    public void PlaySoundTearing() => Play(sfx_tearing);

    public void PlaySoundPourSiro() => Play(sfx_pour_siro);

    public void PlaySoundPutIngredient() => Play(sfx_put_ingredient);

    public void PlaySoundStarFX() => Play(sfx_star_fx);

    public void PlaySoundTakePicture() => Play(sfx_take_pic);

    public void PlaySoundCheering() => Play(sfx_cheering);

    public void PlaySoundMessage() => Play(sfx_message);

    public void PlaySoundNotification() => Play(sfx_notification);

    public void PlaySoundClaimReward() => Play(sfx_claim_reward);

    public void PlaySoundLevelUpAccount() => Play(sfx_level_up_account);

    public void PlaySoundBuy() => Play(sfx_btn_buy);

    public void PlaySoundSpinSlot() => Play(sfx_spin_slot);

    public void PlaySoundSpinWheel() => Play(sfx_spin_wheel);

    public void PlaySoundCoinCollect() => Play(sfx_coin_collect);

    public void PlaySoundKitchenOnOff() => Play(sfx_kitchen_on_off);

    public void PlaySoundMachineLever() => Play(sfx_lever_wiping);

    public void PlaySound_Wow() => Play(sfx_wow);

    public void PlayBlenderPourSound() => Play(sfx_blender_pour);

    /// <summary>
    /// The loop clip is passed first and the start clip second, though they are heard the other way
    /// round. If either is null, neither plays.
    /// </summary>
    public void PlayBlenderSound() => Manager.PlaySoundBlender(sfx_blender_loop, sfx_blender_start, FullVolume);

    /// <summary>
    /// The end clip goes to the same source as the motor's loop, so starting it is also what ends
    /// the loop.
    /// </summary>
    public void PlayBlenderEndSound() => Manager.PlaySoundBlenderEnd(sfx_blender_end, isLoop: false, FullVolume);

    /// <summary>
    /// Cuts the blender off with no end clip, whatever the sound switch says.
    /// </summary>
    public void StopBlenderSound() => Manager.StopBlenderSound();

    /// <summary>
    /// A looping sound runs until the caller stops its source or plays something else on it. The
    /// manager does not register it, so MuteLoopSound and StopSoundLoop do not reach it.
    /// </summary>
    public void PlaySoundPourOut(AudioSource? audioSource) => Loop(audioSource, sfx_pour_out);

    public void PlaySoundKitchenFire(AudioSource? audioSource) => Loop(audioSource, sfx_kitchen_fire);

    public void PlaySoundPourCream(AudioSource? audioSource) => Loop(audioSource, sfx_pour_cream);

    public void PlaySoundCooling(AudioSource? audioSource) => Loop(audioSource, sfx_cooling);

    // These moments have no sound of their own, and clips never need loading again.
    public void PlaySoundBossIntroAppear() { }

    public void PlaySoundOpenShopChest() { }

    public void PlaySoundOpenShopChestLoop() { }

    public void CheckReloadSounds() { }

    /// <summary>
    /// With isLoop false the sound switch decides, not the music switch, and the pooled source goes
    /// back after the clip's length. A null clip is skipped.
    /// </summary>
    private static void Play(AudioClip? clip, float volume = FullVolume) =>
        Manager.PlaySound(clip, isLoop: false, volume);

    private static void Loop(AudioSource? source, AudioClip? clip) =>
        Manager.PlaySoundWithSource(source, clip, loop: true, FullVolume);
}
