/*
 * Shows the finished product flying from its place on the table to the middle of a popup, under a
 * banner with the verdict. Show fills in the verdict and product, starts the flight and confetti,
 * and sets a timer of three seconds. The timer runs OnClickDone, which asks for an interstitial
 * and then closes through HidePopup. That invokes the stored callback, which is also what
 * completes the task of OpenAsync.
 */
namespace Scoopcast.Game;

/// <summary>Presents a finished product with its verdict, and moves on by itself.</summary>
[Template(TemplatePath)]
public sealed partial class IceCreamDoneScreen : SingletonPopup<IceCreamDoneScreen>
{
    private const string TemplatePath = "Prefabs/UI/Popup/IceCreamDoneScreen";
    private const float FlightSeconds = 1;
    private const float PulseSeconds = 0.5f;
    private const float StaySeconds = 3;

    private Action? ActionCallback;

    /// <summary>
    /// Kept after closing; the next ShowProduct destroys it before building another.
    /// </summary>
    public BaseIceCream? m_IceCream { get; private set; }

    public static IceCreamDoneScreen getInstance() => getInstance(TemplatePath, nameof(IceCreamDoneScreen));

    /// <summary>Completes when the screen has closed.</summary>
    /// <param name="position">Where the product stands on the table, in world units.</param>
    /// <param name="result">The topping was perfect.</param>
    public static Task OpenAsync(IceCreamCreationModel model, Vector2 position, bool result)
    {
        // SetResult throws on a second call, so it relies on HidePopup invoking the callback only
        // once.
        var closed = new TaskCompletionSource();
        getInstance().Show(model, result, position, closed.SetResult);
        return closed.Task;
    }

    public void Show(IceCreamCreationModel model, bool result, Vector2 position, Action? callback)
    {
        ShowVerdict(result);
        ShowProduct(model);
        ActionCallback = callback;
        Show();
        FlyFrom(position);
        confetti.Emit(result ? PerfectConfetti : GreatConfetti);
        // Drops a timer left from an earlier showing, which would otherwise close this one too
        // soon.
        StopAllRoutines();
        After(Wait.Seconds(StaySeconds), OnClickDone);
        SoundConfig.getInstance().PlaySoundMissionComplete();
    }

    /// <summary>
    /// The argument of the ad callback is ignored, so the screen closes whatever value it brings.
    /// </summary>
    public void OnClickDone() => QLAdUtils.ShowInterstitial(nameof(IceCreamDoneScreen), _ => HidePopup());

    public void HidePopup()
    {
        Hide();
        // The pulse and the turning rays loop without end, so they have to be killed here.
        m_AnimMover.KillTweens();
        rays.KillTweens();
        // Cleared before the call, so a callback that opens this screen again keeps the new
        // callback it has set.
        var callback = ActionCallback;
        ActionCallback = null;
        callback?.Invoke();
    }

    private void ShowVerdict(bool perfect)
    {
        // Serves as the skin name of the banner too, so it must match the rig and not be
        // translated.
        string verdict = perfect ? "Perfect!!" : "Great";
        m_ResultAnim.SetSkin(verdict);
        m_ResultAnim.ClearTracks();
        m_ResultAnim.Play(0, "appear");
        m_ResultAnim.Queue(0, "idle", loop: true);
        title.Text = LanguageUtils.GetLocalizeString(
            perfect ? "result_perfect" : "result_great",
            verdict,
            LanguageCategory.Gameplay
        );
        m_PerfectBonus.SetActive(perfect);
        if (!perfect)
            return;
        PerfectBonus.WriteTo(m_TextGoldBonus);
        // Waits at scale 0 until the product has landed, then grows from 1 s to 1.35 s.
        m_PerfectBonus.Scaled(0).TweenScale(1, 0.35f).Eased(Ease.OutBack).Delayed(FlightSeconds);
    }

    private void ShowProduct(IceCreamCreationModel model)
    {
        // The mode comes from the game data and not from the model, so it must still be the mode
        // in which this product was made.
        bool isCup = GameDataManager.getInstance().m_MakeIceCreamMode == IceCreamType.Basic;
        m_IceCream?.Hidden().Node.Destroy();
        m_IceCreamContainer.SetActive(isCup);
        m_ConeIceCreamContainer.SetActive(!isCup);
        m_IceCream = isCup
            ? IceCreamController.GetIceCreamControllerFromModel(model)
            : ConeIceCreamController.GetIceCreamControllerFromModel(model, makingState: true);
        if (m_IceCream is not null)
            (isCup ? m_IceCreamContainer : m_ConeIceCreamContainer).Place(m_IceCream);
    }

    private void FlyFrom(Vector2 position)
    {
        m_BackgroundCanvasGroup.Alpha = 0;
        m_BackgroundCanvasGroup.TweenAlpha(1, FlightSeconds);
        // One turn in 24 seconds, or 15 degrees a second; linear easing hides the seam between
        // loops.
        rays.Rotated(0).TweenRotation(-360, 24).Eased(Ease.Linear).Loop();

        m_AnimMover.KillTweens();
        m_AnimMover.Scaled(m_OriginalScale).Position = position;
        m_AnimMover.TweenAnchoredPosition(m_ZoomedPos, FlightSeconds);
        // The pulse starts only once the zoom is complete, because both drive the scale of the
        // same node.
        m_AnimMover
            .TweenScale(m_ZoomedScale, FlightSeconds)
            .OnComplete(() =>
                m_AnimMover.TweenScale(m_BouncingScale, PulseSeconds).Eased(Ease.Linear).Loop(kind: LoopKind.Yoyo)
            );
    }
}
