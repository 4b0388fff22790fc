namespace Scoopcast.Game;

public abstract partial class LiveShow
{
    private const float FlashStepSeconds = 0.1f;

    private Tween? flashSequence;

    /// <summary>The latest picture of the table. It lasts until the next one is taken.</summary>
    public Sprite? starterScreenShot { get; private set; }

    /// <summary>Once all is eaten the last picture belongs to the result, which must not lose it to a new one.</summary>
    public void TakeScreenShot()
    {
        if (!isDoneLive)
            DoTakeScreenShoot(flashScreen: true);
    }

    public void DoTakeScreenShoot(bool flashScreen)
    {
        StopFlash();
        m_HideableUI.Alpha = 0;
        PopupManager.Instance.GetAllPopupInvisible();
        PopupLoading.GetInvisible();
        CountFXManager.getInstance().HideCanvas();
        ScreenCapture.getInstance().CaptureScreen_Rectangle(m_TakePicture, picture => Develop(picture, flashScreen));
    }

    protected override void OnDestroyed() => starterScreenShot?.Dispose();

    private void Develop(Sprite picture, bool flashScreen)
    {
        starterScreenShot?.Dispose();
        snapshotPicture.Sprite = starterScreenShot = picture;
        m_HideableUI.Alpha = 1;
        PopupManager.Instance.GetAllPopupVisible();
        PopupLoading.GetVisible();
        CountFXManager.getInstance().ShowCanvas();
        if (!flashScreen)
            return;
        flashSequence = m_FlashScreen
            .Sequence()
            .Then(m_FlashScreen.TweenAlpha(1, FlashStepSeconds))
            .Pause(FlashStepSeconds)
            .Then(m_FlashScreen.TweenAlpha(0, FlashStepSeconds))
            .Unscaled();
        SoundConfig.getInstance().PlaySoundTakePicture();
        DropSnapshot();
    }

    // The print shrinks from the captured area into its corner, where a click offers to share it.
    private void DropSnapshot()
    {
        snapshot.KillTweens();
        snapshot.Active = true;
        snapshot.Position = m_TakePicture.Position;
        snapshot.Scaled(m_TakePicture.Width / snapshot.Width).Rotated(0);
        snapshot
            .Sequence()
            .Pause(4 * FlashStepSeconds)
            .Then(snapshot.TweenAnchoredPosition(SnapshotPlace, 0.4f).Eased(Ease.InOutCubic))
            .Along(snapshot.TweenScale(1, 0.4f).Eased(Ease.InOutCubic))
            .Along(snapshot.TweenRotation(-7, 0.4f))
            .Unscaled();
    }

    private void ShareSnapshot() => LayoutShareImage.showLayoutShare(starterScreenShot);

    private void ResetCamera()
    {
        m_HideableUI.Alpha = 1;
        snapshot.Active = false;
        StopFlash();
    }

    private void StopFlash()
    {
        flashSequence?.Kill();
        m_FlashScreen.Alpha = 0;
    }
}
