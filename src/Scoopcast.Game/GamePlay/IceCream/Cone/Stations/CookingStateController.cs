/*
 * Runs the stove step as a chain of outside calls, timed routines and one callback.
 * EnterChooseState sets out the pot and stove, ChooseIngredient is a routine for its caller to
 * run, and EnterCookingState arms the knob. A click then starts LightStove, which hands over to
 * the StirringStateController; that calls back into OnDoneStirring, which puts the fire out and
 * raises m_OnDoneCooking after a delay. The stirring controller plays on tracks 1 to 3 of the same
 * pot rig, so a change to the pot's tracks here affects it too.
 */
namespace Scoopcast.Game;

/// <summary>The stove: the ingredient is poured into the pot, the player lights the fire and stirs, and the fire goes out.</summary>
public sealed class CookingStateController : Component
{
    private const float BottleArrivesSeconds = 0.5f;
    private const float BottlePoursSeconds = 2;
    private const float SparkSeconds = 0.333f;
    private const float FlareSeconds = 0.667f;
    private const float DyingDownSeconds = 1;
    /// <summary>
    /// The fire loops on its own track, so track 0 can play "on" and "off" and the fire can be
    /// cleared by itself.
    /// </summary>
    private const int FireTrack = 1;

    private readonly Rig m_PotAnim;
    private readonly Rig m_StoveAnim;
    private readonly Rig m_BottleAnim;
    private readonly Node m_TutPressCook = new("Hint");
    private readonly AudioSource m_KitchenFireSound = new();
    /// <summary>
    /// Assigned together with the hint's Active wherever it changes, so that the hint and the
    /// working knob come and go as one.
    /// </summary>
    private bool canClickCookBtn;

    /// <summary>The three drawings stand on the table; this is what the player touches and reads, laid over them.</summary>
    public CookingStateController(Rig pot, Rig stove, Rig bottle)
    {
        (m_PotAnim, m_StoveAnim, m_BottleAnim) = (pot, stove, bottle);
        m_StirringStateController = new StirringStateController(pot) { m_OnDoneStirring = OnDoneStirring };
        var knob = new Node("BtnCook").Sized(150, 130).With(new Button().OnClick(OnClickCookBtn));
        var hand = new HintHand();
        stove.Attach(knob, "knob");
        stove.Attach(hand.Node, "knob");
        this.Fill()
            .With(m_KitchenFireSound)
            .Add(
                knob,
                m_TutPressCook.Add(StationHints.Guide("Gameplay/cook_guide"), hand),
                m_StirringStateController.Hidden()
            );
    }

    public event Action? m_OnDoneCooking;

    public StirringStateController m_StirringStateController { get; }

    private static SoundConfig Sounds => SoundConfig.getInstance();

    public void ResetState()
    {
        // Routines stop first: a LightStove still waiting would otherwise light the fire or start
        // the stirring after the reset.
        StopAllRoutines();
        StopKitchenFireSound();
        m_StirringStateController.Hidden();
        m_PotAnim.ClearTracks();
        m_StoveAnim.ClearTracks();
        m_BottleAnim.ClearTracks();
        canClickCookBtn = m_TutPressCook.Active = false;
    }

    public void EnterChooseState()
    {
        m_PotAnim.SetActive(true);
        m_PotAnim.ClearTracks();
        m_PotAnim.Play(0, "1_pot", loop: true);
        m_StoveAnim.SetActive(true);
        m_BottleAnim.Hidden();
    }

    /// <summary>The bottle pours the ingredient into the pot.</summary>
    public IEnumerator<Wait> ChooseIngredient(ICConeCreamSO? ingredient)
    {
        // With no ingredient the routine ends at once, without a wait, and the pot keeps its skin.
        if (ingredient is null)
            yield break;
        m_BottleAnim.SetActive(true);
        m_BottleAnim.PourFromBottle(ingredient.anim_namecode);
        yield return Wait.Seconds(BottleArrivesSeconds);

        Sounds.PlaySoundPourSiro();
        // The pot takes the flavour's skin only as the pouring starts, 0.5 s in; with the 2 s pour
        // the routine lasts about 2.5 s.
        m_PotAnim.SetSkin(ingredient.Skin);
        m_PotAnim.Play(1, "1_pour");
        yield return Wait.Seconds(BottlePoursSeconds);
        m_BottleAnim.Hidden();
    }

    public void EnterCookingState() => canClickCookBtn = m_TutPressCook.Active = true;

    public void OnClickCookBtn()
    {
        if (!canClickCookBtn)
            return;
        // Disarmed before the routine starts, so a second click returns above instead of running
        // two LightStove routines at once.
        canClickCookBtn = m_TutPressCook.Active = false;
        StartRoutine(LightStove());
    }

    public void OnDoneStirring()
    {
        m_StirringStateController.Hidden();
        m_StoveAnim.ClearTrack(FireTrack);
        m_StoveAnim.Play(0, "off");
        StopKitchenFireSound();
        Sounds.PlaySoundKitchenOnOff();
        // Listeners hear of the end 1 s after the fire is put out, which leaves time for the "off"
        // animation.
        After(Wait.Seconds(DyingDownSeconds), () => m_OnDoneCooking?.Invoke());
    }

    public void StopKitchenFireSound() => m_KitchenFireSound.Stop();

    /// <summary>
    /// The spark (0.333 s) and the flare (0.667 s) put the start of stirring about 1 s after the
    /// click.
    /// </summary>
    private IEnumerator<Wait> LightStove()
    {
        m_StoveAnim.ClearTracks();
        m_StoveAnim.Play(0, "on");
        Sounds.PlaySoundKitchenOnOff();
        yield return Wait.Seconds(SparkSeconds);

        m_StoveAnim.Play(FireTrack, "fire", loop: true);
        Sounds.PlaySoundKitchenFire(m_KitchenFireSound);
        yield return Wait.Seconds(FlareSeconds);
        m_StirringStateController.StartStirring();
    }
}
