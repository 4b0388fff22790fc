namespace Scoopcast.Game;

// The character's side of a meal: she opens her mouth, chews, minds being teased, and gets hungry.
public abstract partial class LiveShow
{
    protected const float m_TimeEating = 2;

    private const float m_HungryTime = 5;
    private const int MissesUntilAngry = 3;

    private bool m_CanOpenMouth;
    private bool m_CanGetHungry;
    private float currentHungryTime;
    private bool canDoNearEatEmote;
    private bool isDoingNearEatEmote;
    private int nearEatButNotEatCount;
    private Routine? cooldown;

    /// <summary>False while she chews, and after the last bite.</summary>
    public bool m_CanEat { get; private set; }

    /// <summary>She has got hungry since the last bite.</summary>
    public bool m_IsHungry { get; protected set; }

    /// <summary>She forgets her hunger and the times that she was teased.</summary>
    public void ResetState()
    {
        (m_CanGetHungry, m_IsHungry, canDoNearEatEmote, isDoingNearEatEmote) = (false, false, false, false);
        nearEatButNotEatCount = 0;
    }

    /// <summary>She chews, takes no bite meanwhile, and then reacts.</summary>
    /// <param name="hungerDelay">From the end of the chewing until she may start to get hungry.</param>
    protected void Chew(
        FoodSound sound,
        CharacterEmoteType emote,
        float hungerDelay,
        FoodAnimType animation = FoodAnimType.Normal,
        float seconds = m_TimeEating
    )
    {
        m_Character.StopCharacterSound();
        m_Character.PlaySoundEat(sound);
        m_Character.PlayEatingAnimation(seconds, animation, emote);
        cooldown?.Stop();
        cooldown = StartRoutine(Digest(seconds, hungerDelay));
    }

    private IEnumerator<Wait> Digest(float seconds, float hungerDelay)
    {
        m_CanEat = false;
        yield return Wait.Seconds(seconds);
        m_CanEat = true;
        if (m_CanOpenMouth)
            OpenMouth();
        if (hungerDelay > 0)
            yield return Wait.Seconds(hungerDelay);
        m_CanGetHungry = true;
    }

    private void ResetAppetite()
    {
        Swallow(keepHolding: false);
        ResetState();
        (m_CanEat, currentHungryTime, isFinishedTut) = (true, 0, false);
        m_Character.ResetState();
        m_Character.DreamOf(Dream);
        m_Character.PlayAnimExcited();
    }

    private void GrowHungry()
    {
        if (m_CanOpenMouth || !m_CanGetHungry || isDoingNearEatEmote)
            return;
        if ((currentHungryTime += Time.Delta) < m_HungryTime)
            return;
        m_IsHungry = true;
        m_Character.PlayHungryAnimation();
    }

    private void OnNearMouth()
    {
        (m_CanOpenMouth, currentHungryTime) = (true, 0);
        if (m_CanEat)
            OpenMouth();
    }

    private void OnFarMouth()
    {
        m_CanOpenMouth = false;
        if (!m_CanEat)
            return;
        if (canDoNearEatEmote)
            MindNearMiss();
        else if (!isDoingNearEatEmote)
            m_Character.ToIdle();
    }

    private void ReactToLettingGo()
    {
        if (m_CanOpenMouth && canDoNearEatEmote)
            MindNearMiss();
        else if (
            !isDoingNearEatEmote
            && !m_CanGetHungry
            && (m_CanOpenMouth || m_Character.currentEmote == CharacterEmoteType.None)
        )
            m_Character.ToIdle();
    }

    private void OpenMouth()
    {
        canDoNearEatEmote = true;
        m_Character.PlayOpenMouthAnimation();
    }

    private void MindNearMiss()
    {
        isDoingNearEatEmote = true;
        m_Character.PlayEmote(
            ++nearEatButNotEatCount < MissesUntilAngry ? CharacterEmoteType.Cry : CharacterEmoteType.Angry,
            0
        );
    }
}
