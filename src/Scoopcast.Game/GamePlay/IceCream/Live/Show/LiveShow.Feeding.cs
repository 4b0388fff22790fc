namespace Scoopcast.Game;

// The player's side of a meal: carrying food to the mouth, and the hand that shows how.
public abstract partial class LiveShow
{
    /// <summary>How long food must touch the open mouth before she bites.</summary>
    protected const float m_WaitToEat = 0.2f;

    private const int BiteHearts = 3;

    private bool m_IsWaitingToEat;
    private float currentWaitToEatTime;
    private bool isFinishedTut;
    private IElement? m_GoalCream;

    /// <summary>The pointer holds a spoon or a food.</summary>
    public bool m_IsSpooning { get; protected set; }

    /// <summary>What the pointer holds has a bite on it.</summary>
    public bool m_HaveFood { get; private set; }

    public virtual void ResetEatState()
    {
        (m_CanOpenMouth, m_HaveFood, m_IsWaitingToEat) = (false, false, false);
        currentWaitToEatTime = 0;
    }

    /// <summary>The carried food has stayed at the open mouth for long enough. It ends in <see cref="Chew"/>.</summary>
    protected abstract void Eat();

    /// <summary>The pointer has taken a bite's worth from <paramref name="food"/>, or the food itself.</summary>
    protected void PickUp(IElement? food)
    {
        (m_IsSpooning, m_HaveFood) = (true, true);
        ShowMouthAreas(true);
        if (isFinishedTut || (m_GoalCream = food ?? m_GoalCream) is null)
            return;
        m_HandTutorial.ShowDrag(m_GoalCream.Node.WorldRect.Center, m_EatRect.Position);
    }

    /// <summary>The part of the carried food that she bites has moved.</summary>
    protected void Carry(IElement bite)
    {
        if (!m_IsSpooning || !m_HaveFood)
            return;
        m_IsWaitingToEat = m_EatRect.WorldRect.Overlaps(bite.Node.WorldRect);
        if (!m_IsWaitingToEat)
            currentWaitToEatTime = 0;
    }

    /// <summary>The pointer has lifted.</summary>
    /// <param name="noticed">Off when she has no reason to mind, because that food is finished.</param>
    protected void LetGo(bool noticed = true)
    {
        if (noticed && m_CanEat)
            ReactToLettingGo();
        Swallow(keepHolding: false);
        if (!isFinishedTut)
            PointAt(m_GoalCream);
    }

    /// <summary>Leaves the pointer with nothing to feed her, though it may still hold an empty spoon.</summary>
    protected void Swallow(bool keepHolding)
    {
        m_IsSpooning &= keepHolding;
        ResetEatState();
        ShowMouthAreas(false);
    }

    protected override void Update()
    {
        if (!m_CanEat)
            return;
        if (!m_IsWaitingToEat || !m_HaveFood || !m_CanOpenMouth)
            GrowHungry();
        else if ((currentWaitToEatTime += Time.Delta) >= m_WaitToEat)
            Bite();
    }

    private void Bite()
    {
        (currentWaitToEatTime, isFinishedTut) = (0, true);
        m_HandTutorial.Hide();
        feedingGuide.Hidden();
        hearts.Emit(BiteHearts);
        biteTwinkles.Play();
        Eat();
    }

    /// <summary>Words the guide over the food for a show whose gesture differs from taking a bite.</summary>
    protected void WordFeedingGuide(string code)
    {
        var words =
            feedingGuide.Node.Get<LocalizeText>() ?? throw new InvalidOperationException("The guide has no term.");
        words.name_code = code;
        words.UpdateText();
    }

    private void PointAt(IElement? food)
    {
        m_GoalCream = food;
        feedingGuide.SetActive(food is not null);
        if (food is null)
            m_HandTutorial.Hide();
        else
            m_HandTutorial.ShowAt(food.Node.WorldRect.Center, HandGesture.Hold);
    }

    private void ShowMouthAreas(bool shown)
    {
        pointerEventManager.SetActive(shown);
        m_EatRect.Active = shown;
    }
}
