/*
 * Runs the wait between going on air and cooking. StartLive locks the make button, hides the hints
 * and the request panel, opens the chat and starts WaitBeforeLive. That routine generates the
 * request, starts Ring beside itself and later unlocks the button. Ring plays the phone animation
 * to its end and then shows the request. TestMukbang bypasses the cooking by cloning the requested
 * model into the session.
 */
namespace Scoopcast.Game;

/// <summary>The moment before cooking: the stream is on, the phone rings, and a viewer's request comes in.</summary>
public sealed partial class BeginLiveController : Component
{
    private const float RingAfterSeconds = 1.5f;
    private const float ReadyAfterSeconds = 2;

    private static GameDataManager Session => GameDataManager.getInstance();

    public void StartLive()
    {
        m_TutHandFirstLive.Hide();
        SoundConfig.getInstance().PlayMusicLive();
        Session.m_GameMode = GameMode.MakeIceCream;
        InGameManager.BeginPlay();
        m_MakeIceCreamBtn.Interactable = false;
        shine.StopEffect();
        shine.m_Active = false;
        m_RecommendIceCream.HidePanelImmediate();
        m_PhoneAnimation.SetActive(false);
        m_LiveChat.OpenLive();
        StartRoutine(WaitBeforeLive());
    }

    /// <summary>Skips the making: goes on air with exactly what was requested.</summary>
    public void TestMukbang()
    {
        // A session without a request, or a request without a model, leaves everything as it is,
        // the current screen included.
        if (Session.m_RecommendedIceCreamData is not { iceCreamModel: { } model } request)
            return;
        Session.m_MyIceCreamData = model.Clone();
        request.isFulfilled = true;
        GameScene.instance?.ToLiveMukbangScreen();
    }

    protected override void OnEnabled() => QLAdUtils.ShowBanner();

    private IEnumerator<Wait> WaitBeforeLive()
    {
        yield return Wait.Seconds(RingAfterSeconds);
        Session.GenerateRecommendData();
        // Not awaited, so the button unlocks 1.5 + 2 = 3.5 seconds after the start, however long
        // the ringing animation lasts.
        StartRoutine(Ring());
        yield return Wait.Seconds(ReadyAfterSeconds);

        m_MakeIceCreamBtn.Interactable = true;
        shine.m_Active = true;
        shine.PlayEffect();
        bool isFirstLive = GamePlayerPrefs.GetInt(GameScene.FirstPlayKey, 0) <= 0;
        m_TutHandFirstLive.SetActive(isFirstLive);
        // Stored as soon as the hand is shown, not when the player follows it.
        if (isFirstLive)
            GamePlayerPrefs.SetInt(GameScene.FirstPlayKey, 1);
    }

    private IEnumerator<Wait> Ring()
    {
        m_PhoneAnimation.SetActive(true);
        m_PhoneAnimation.ClearTracks();
        InGameManager.VibrateDevice();
        SoundConfig.getInstance().PlaySoundMessage();
        var ringing = m_PhoneAnimation.Play(0, "appear2");
        yield return Wait.Until(() => ringing.IsComplete);

        m_PhoneAnimation.Play(0, "idle", loop: true);
        m_RecommendIceCream.ShowPanel(complete: false);
        m_Character.PlayAnimSurprised();
        SoundConfig.getInstance().PlaySound_Wow();
    }
}
