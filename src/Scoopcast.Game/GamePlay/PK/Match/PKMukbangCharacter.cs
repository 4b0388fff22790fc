/*
 * Runs the eating loop of one side. TakeSpoon starts a bite, and Update adds up time at the
 * current speed, turning Spooning into Eating and Eating into the next bite. When a bite has
 * emptied the cup, NextBite reports it and ChangeIceCream slides in the other one, with the state
 * at None so that Update stands still. SetIceCream has to come before StartPKing, or there is no
 * cup and no bite begins.
 */
namespace Scoopcast.Game;

/// <summary>One side of a match: a streamer in her room, who spoons up one cup after another by herself.</summary>
public sealed partial class PKMukbangCharacter : Component
{
    /// <summary>
    /// In seconds at speed 1: a bite takes 1 + 2 = 3 seconds, and 1 second at speed 3.
    /// </summary>
    private const float m_SpooningTime = 1;
    private const float m_EatingTime = 2;

    /// <summary>A change of cups is three of these at speed 1: a pause, the slide, a pause.</summary>
    private const float ChangeBeat = 0.5f;

    /// <summary>Counted from the start of her chewing.</summary>
    private const float LoveDelay = 3;

    private readonly List<IceCreamController> m_IceCreamControllerPool = [];
    private int currentIceCreamIndex;
    /// <summary>
    /// Set as the spoon leaves the cup and read by NextBite after the chewing, to tell whether that
    /// bite was the last.
    /// </summary>
    private bool isEaten;
    private float currentTime;
    private TrackEntry? m_EatingTrack;
    private Tween? m_SpoonSequence;

    public PlayTeam m_Faction { get; }

    public IceCreamCreationModel? m_IceCreamModel { get; set; }

    /// <summary>The cup that is being eaten, one of two that take turns.</summary>
    public IceCreamController? m_IceCreamController =>
        m_IceCreamControllerPool.ElementAtOrDefault(currentIceCreamIndex);

    public PKCharacterState m_CharacterState { get; private set; }

    public bool m_IsPKing { get; private set; }

    public Action<PlayTeam>? m_OnClickBtn { get; set; }

    public Action<PlayTeam>? m_OnEatenIceCream { get; set; }

    public void ResetState()
    {
        StopPKing();
        m_LiveChat.Clear();
        m_Character.ResetState();
        (isEaten, currentTime) = (false, 0);
        ClearTable();
        ResetLook();
        // Undoes the speed that StartMatch gave the rival, and brings hearts and chat back to
        // their normal pace.
        SetSpeed(1);
    }

    public void SetIceCream()
    {
        ClearTable();
        for (int i = 0; i < 2; i++)
        {
            // Both cups come from the same model and are used in turn for the whole match. Without
            // a cup the pool stays empty, and TakeSpoon does nothing.
            if (IceCreamController.GetIceCreamControllerFromModel(m_IceCreamModel) is not { } cup)
                return;
            cup.SetState(1);
            cup.SetActive(i == currentIceCreamIndex);
            m_IceCreamControllerPool.Add(m_IceCreamContainer.AddChild(cup.At(0, 0)));
        }
    }

    /// <summary>
    /// Relies on ResetState for a currentTime of zero, as TakeSpoon does not clear it.
    /// </summary>
    public void StartPKing()
    {
        m_IsPKing = true;
        m_LiveChat.OpenLive();
        TakeSpoon();
    }

    public void StopPKing()
    {
        StopEating();
        (m_IsPKing, isSpeedingUp) = (false, false);
        StopAllRoutines();
        m_SpoonSequence?.Kill();
        m_Spoon.Hidden();
        m_Character.ToIdle(force: true);
        // Stopping the routines also stops the buff's timer, so the buff is ended by hand. It
        // comes after isSpeedingUp is cleared, so that the speed it works out has no cheer left in
        // it.
        EndViewBuff();
    }

    public void StopEating() => m_CharacterState = PKCharacterState.None;

    protected override void Update()
    {
        if (!m_IsPKing || m_CharacterState == PKCharacterState.None)
            return;
        EndStaleSpeedUp();
        // Time grows with the speed, so a cheer midway shortens only what is left of the bite: at
        // speed 2, 0.1 seconds count as 0.2.
        currentTime += speed * Time.Delta;
        if (m_CharacterState == PKCharacterState.Spooning && currentTime >= m_SpooningTime)
            Chew();
        else if (m_CharacterState == PKCharacterState.Eating && currentTime >= m_EatingTime)
            NextBite();
    }

    private void ClearTable()
    {
        MyUtils.RemoveAllChildrenObject(m_IceCreamContainer);
        m_IceCreamControllerPool.Clear();
        currentIceCreamIndex = 0;
    }

    private void TakeSpoon()
    {
        if (m_IceCreamController is not { } cup)
            return;
        m_CharacterState = PKCharacterState.Spooning;
        // Has to read the state before the next line advances it, so that the spoon carries the
        // bite that is about to leave the cup.
        m_Spoon.Dip(cup.m_IceCreamPlacement.Position, cup.GetBiteFromState(cup.Current_state), cup.SiroIndex);
        cup.SetState(cup.Current_state + 1);
        isEaten = cup.is_eaten;
        m_Character.PlayOpenMouthAnimation_OnlyAnim();
        m_SpoonSequence?.Kill();
        // Runs at the same speed as currentTime, so the spoon reaches her mouth about when Chew is
        // due.
        m_SpoonSequence = m_Spoon.TweenPosition(m_EatRect.Position, m_SpooningTime).AtSpeed(speed);
    }

    private void Chew()
    {
        m_Spoon.Hidden();
        (m_CharacterState, currentTime) = (PKCharacterState.Eating, 0);
        // Kept so that SetMotionSpeed can change the pace of chewing already under way.
        m_EatingTrack = m_Character.PlayEatingICAnimation(speed);
        m_Character.PlaySoundEat(FoodSound.Cream);
        biteTwinkles.Play();
    }

    private void NextBite()
    {
        currentTime = 0;
        if (!isEaten)
        {
            TakeSpoon();
            return;
        }
        m_Character.JustPlayEmote(CharacterEmoteType.Love, m_NormalSpeed, LoveDelay);
        // Comes before the report, whose handler may end the match and call StopPKing; hence the
        // check of m_IsPKing after it.
        StopEating();
        m_OnEatenIceCream?.Invoke(m_Faction);
        // The cup that ends the match is the last.
        if (m_IsPKing)
            StartRoutine(ChangeIceCream(ChangeBeat / speed));
    }

    /// <summary>
    /// The beat is fixed when the change begins, so a later cheer does not hurry it. At speed 2 it
    /// is 0.25, and the change takes 0.75 seconds.
    /// </summary>
    private IEnumerator<Wait> ChangeIceCream(float beat)
    {
        var empty = m_IceCreamControllerPool[currentIceCreamIndex];
        // Moves on at once, so m_IceCreamController is already the incoming cup during the slide.
        // With two cups the index goes 0, 1, 0.
        currentIceCreamIndex = (currentIceCreamIndex + 1) % m_IceCreamControllerPool.Count;
        var fresh = m_IceCreamControllerPool[currentIceCreamIndex];
        yield return Wait.Seconds(beat);
        // This cup may have been emptied on its last turn, so it is filled again before it is
        // shown.
        fresh.SetState(1);
        fresh.At(m_EnterPos, 0).SetActive(true);
        fresh.TweenX(0, beat);
        empty.TweenX(m_ExitPos, beat);
        yield return Wait.Seconds(beat);
        empty.Hidden();
        isEaten = false;
        yield return Wait.Seconds(beat);
        TakeSpoon();
    }
}
