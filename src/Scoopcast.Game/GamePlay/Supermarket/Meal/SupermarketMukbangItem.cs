/*
 * Handles one food's stages, wrapper, dragging and reward. A press first tears the wrapper if
 * there is one; once that press is released and the tear has ended, a new press lifts the tool or
 * the food itself, and drags move it and report to the callbacks. The live panel calls Eat for a
 * bite, which advances Current_state and pays when the last stage is reached. ResetFood has to run
 * before play, since m_CanEat starts false and nothing can be carried until it is set.
 */
namespace Scoopcast.Game;

/// <summary>A food on the live table, eaten one stage a bite, with a tool or by hand. It may have to be unwrapped first.</summary>
public sealed partial class SupermarketMukbangItem : Component, IPressHandler, IDragHandler
{
    private const float TearSeconds = 0.1f;
    private const float GoldTextDistance = 150;
    private const float GoldTextSeconds = 0.3f;

    private readonly TableFood form;
    private bool m_IsPeeled;
    private bool m_IsPeeling;
    private bool m_CanEat;
    /// <summary>
    /// Set by a bite and cleared on release, so the release knows that the right stage is already
    /// showing.
    /// </summary>
    private bool m_JustEaten;

    public int m_Index { get; set; } = 1;
    public SMItemSO item_data { get; }

    /// <summary>Stage 1 is the whole food, and the last is what is left of it.</summary>
    public int Current_state { get; private set; }
    public bool Is_Eaten { get; private set; }

    public bool m_NeedPeeling => form.needPeeling;
    public bool m_UseTool => form.useTool;
    public bool m_UseDifferentTools => form.useDifferentTools;
    public FoodAnimType animType => form.animType;
    public FoodTaste foodTaste => form.foodTaste;
    public FoodSound foodSound => form.foodSound;

    public Action<PointerEvent, int>? onPointerDownFood { get; set; }
    public Action<PointerEvent>? onDragSpoon { get; set; }
    public Action<PointerEvent>? onPointerUpFood { get; set; }

    public bool IsWrapped => m_NeedPeeling && !m_IsPeeled;

    private bool CanCarry => m_CanEat && !IsWrapped && !m_IsPeeling;

    public void ResetFood()
    {
        m_CanEat = true;
        m_JustEaten = m_IsPeeling = m_IsPeeled = Is_Eaten = false;
        PutBack();
        if (m_NeedPeeling)
            SetPeel();
        else
            SetState(1);
    }

    public void SetState(int state)
    {
        (Current_state, Is_Eaten) = (state, state > m_FoodStates.Length);
        SetImageState(state);
    }

    public void SetImageState(int state) => ShowOnly(m_FoodStates, state);

    public void SetPeel()
    {
        // Stages count from 1, so 0 matches no picture and hides the food while it is wrapped.
        SetImageState(0);
        m_PeelState.SetActive(true);
    }

    public void Peel()
    {
        if (!m_NeedPeeling || m_IsPeeling)
            return;
        m_IsPeeling = true;
        m_PeelState.Scaled(1).SetActive(true);
        InGameManager.VibrateDevice_Pop();
        SoundConfig.getInstance().PlaySoundTearing();
        m_PeelState.TweenScale(new Vector2(0.9f, 1.1f), TearSeconds).Loop(2, LoopKind.Yoyo).OnComplete(Unwrap);
    }

    public void Eat()
    {
        SetState(Current_state + 1);
        m_JustEaten = true;
        // SetState counts only a stage past the pictures as eaten, so the flag is set again here.
        // With 4 pictures the third bite reaches stage 4, the leftovers, and finishes the food.
        Is_Eaten = Current_state >= m_FoodStates.Length;
        m_CanEat = !Is_Eaten;
        // A food that is eaten up hears no release, so it goes back here.
        if (m_UseTool || Is_Eaten)
            PutBack();
        if (Is_Eaten)
            PayReward();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (m_CanEat && IsWrapped)
            Peel();
        if (!CanCarry)
            return;
        (m_Spoon.Active, lifted.Enabled) = (true, !m_UseTool);
        Follow(pointer);
        // The tool holds the next morsel, so the dish already shows the stage after it.
        // Current_state moves only with a bite, and a release without one restores the picture.
        if (m_UseTool)
            SetImageState(Current_state + 1);
        if (m_UseDifferentTools)
            ShowOnly(m_SpoonShape, Current_state);
        onPointerDownFood?.Invoke(pointer, m_Index);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A press that began during the tear has picked nothing up.
        if (!CanCarry || !m_Spoon.Active)
            return;
        Follow(pointer);
        onDragSpoon?.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!CanCarry)
        {
            // The release marks the food unwrapped, not the end of the tear, so the press that
            // tore it cannot carry it as well. An eaten food has m_CanEat false and leaves the
            // flag alone.
            m_IsPeeled |= m_CanEat;
            return;
        }
        PutBack();
        onPointerUpFood?.Invoke(pointer);
        if (!m_JustEaten)
            SetImageState(Current_state);
        m_JustEaten = false;
    }

    private static void ShowOnly(Picture[] pictures, int number)
    {
        for (int i = 0; i < pictures.Length; i++)
            pictures[i].SetActive(i + 1 == number);
    }

    private void Unwrap()
    {
        m_IsPeeling = false;
        m_PeelState.SetActive(false);
        SetState(1);
    }

    private void Follow(PointerEvent pointer)
    {
        m_Spoon.Position = pointer.Position;
        // Needs m_Spoon moved first, since m_SpoonRect is its child and moves with it.
        if (!m_UseTool)
            m_Container.Position = m_SpoonRect.Position;
    }

    private void PutBack()
    {
        m_Spoon.Active = lifted.Enabled = false;
        m_Container.LocalPosition = Vector2.Zero;
    }

    /// <summary>
    /// RecordAward leaves saving to its caller, so the counters come before Pay. Pay is called even
    /// for a reward of 0, where only the flying text is left out.
    /// </summary>
    private void PayReward()
    {
        var (gameData, gold) = (DBHelper.GameData, item_data.gold_reward);
        AwardUtils.RecordAward(gameData, GameAchievementVariable.Eat, 1);
        AchievementUtils.RecordAchievement(TaskVariable.Eat);
        if (foodTaste == FoodTaste.Sweet)
            AwardUtils.RecordAward(gameData, GameAchievementVariable.EatSweet, 1);
        else if (foodTaste == FoodTaste.Spicy)
            AwardUtils.RecordAward(gameData, GameAchievementVariable.EatSpicy, 1);
        // Paying saves the counters too.
        ViewerGift.Pay(gold, "eat_sm_" + item_data.name_code, this);
        if (gold > 0)
            TextGoldFly.Spawn(Node.Position, gold, GoldTextDistance, GoldTextSeconds);
    }
}
