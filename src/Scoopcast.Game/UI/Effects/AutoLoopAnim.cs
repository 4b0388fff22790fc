/*
 * Starts the same animations on track 0 of up to two rigs, on the first frame and at each call of
 * PlayAnim, passing over a rig that is null.
 */
namespace Scoopcast.Game;

/// <summary>Plays a rig's opening animation and then its loop, or only one of the two.</summary>
public sealed class AutoLoopAnim : Component
{
    public Rig? skeletonAnimation { get; set; }
    public Rig? skeletonGraphic { get; set; }
    public string anim_start { get; set; } = "";
    public string anim_loop { get; set; } = "";
    public bool playBoth { get; set; } = true;
    public bool onlyPlayStart { get; set; }
    public bool onlyPlayIdle { get; set; }

    public void PlayAnim()
    {
        PlayOn(skeletonAnimation);
        PlayOn(skeletonGraphic);
    }

    protected override void OnFirstFrame() => PlayAnim();

    /// <summary>
    /// While playBoth is true the other flags change nothing. With it off, onlyPlayStart wins over
    /// onlyPlayIdle, and with all three off nothing plays.
    /// </summary>
    private void PlayOn(Rig? rig)
    {
        if (playBoth || onlyPlayStart)
            rig?.Play(0, anim_start);
        if (playBoth)
            rig?.Queue(0, anim_loop, loop: true);
        else if (onlyPlayIdle && !onlyPlayStart)
            rig?.Play(0, anim_loop, loop: true);
    }
}
