/*
 * Shows the home character's idle, cheer and surprise, with isEmoting keeping clicks out while
 * either reaction runs. The cheer clears that flag by a timed routine; the surprise holds it until
 * she is put back to idle. A skin notification, heard while she is enabled, dresses her again.
 */
namespace Scoopcast.Game;

/// <summary>The character at her stand: she follows the saved skin and cheers when she is clicked.</summary>
public sealed class HomeCharacterAvatar : CharacterFigure, IClickHandler
{
    public bool isEmoting { get; private set; }

    public float emotingTime { get; set; } = 3;

    public void OnChangeSkin() => WearSavedSkin();

    public void SetSkin(string? skinName) => Wear(skinName);

    public void ResetState()
    {
        WearSavedSkin();
        ToIdle();
    }

    public void ToIdle()
    {
        StopAllRoutines();
        isEmoting = false;
        StartIdling();
    }

    /// <summary>Lasts until <see cref="ToIdle"/> or <see cref="ResetState"/>.</summary>
    public void PlayAnimSurprised()
    {
        // Drops a cheer's pending timer, which would otherwise clear the flag and let a click
        // break the surprise.
        StopAllRoutines();
        isEmoting = true;
        PlayFace("surprised");
    }

    public void OnClick(PointerEvent pointer)
    {
        if (isEmoting)
            return;
        isEmoting = true;
        PlayFace("excited");
        QueueFace(Idle, emotingTime).Mix = 0;
        After(Wait.Seconds(emotingTime), () => isEmoting = false);
    }

    protected override void OnEnabled() =>
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationKey.OnChangeSkin);

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, NotificationKey.OnChangeSkin);
}
