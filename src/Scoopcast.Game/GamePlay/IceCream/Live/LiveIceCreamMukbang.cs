/*
 * Joins the cups' pointer callbacks to the carrying and eating of the base show. A cup reports a
 * spoonful to OnBeginSpooning, dragging moves the spoon and passes its eating area to Carry, and
 * Eat advances the cup. After a bite the spoon stays held, so sliding into a cup refills it. The
 * live ends when no cup can be eaten from.
 */
namespace Scoopcast.Game;

/// <summary>The cup show: the player carries spoonfuls from the cups on the table to her mouth.</summary>
public sealed partial class LiveIceCreamMukbang : IceCreamShow
{
    private const float LeanPerUnit = 0.3f;
    private const float FurthestLean = 22;
    private const float LeanRecovery = 9;

    /// <summary>The cup that the spoon came from.</summary>
    private IceCreamLive? currentCup;

    protected override int StartingViewers => MyFirebase.GetRemoteConfigInt(BaseViewerKey, DefaultViewers);

    protected override HungerDream Dream => HungerDream.Cup;

    public void OnClickTakeScreenShoot() => TakeScreenShot();

    /// <summary>
    /// True while the spoon is held but empty, so a full spoon can't take a second helping.
    /// </summary>
    public bool CanKeepSpooningIceCream() => m_IsSpooning && !m_HaveFood;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var cup in m_ListIceCreamLive)
        {
            cup.onPointerDownIceCream = OnBeginSpooning;
            cup.onDragSpoon = OnDraggingSpoon;
            cup.onPointerUpIceCream = OnEndSpooning;
            cup.onCheckCanSpoonFood = CanKeepSpooningIceCream;
        }
    }

    /// <summary>
    /// Exponential decay straightens the spoon at the same pace at any frame rate: after 0.1
    /// seconds, about 41% of the lean is left.
    /// </summary>
    protected override void LateUpdate() => m_Spoon.Rotation *= MathF.Exp(-LeanRecovery * Time.Delta);

    protected override IElement ServeIceCreams()
    {
        m_Spoon.Active = false;
        foreach (var cup in m_ListIceCreamLive)
        {
            cup.SetIceCream(Product);
            cup.m_IceCream?.SetState(1);
            cup.ResetData();
        }
        return m_ListIceCreamLive[1];
    }

    protected override void Eat()
    {
        Swallow(keepHolding: true);
        m_IceCreamBite.SetActive(false);
        if (currentCup is not { m_IceCream: { } iceCream } cup)
            return;
        // Must precede the checks below, since it updates is_eaten and m_CanEat.
        cup.Eat();
        if (iceCream.is_eaten)
            RecordEaten(LiveLocation.MakeIceCream, cup.m_Index);
        ChewIceCream(iceCream, FoodSound.Cream);
        ResetState();
        if (m_ListIceCreamLive.Any(other => other.m_CanEat))
            return;
        m_Spoon.Active = false;
        EndLive();
    }

    private void OnBeginSpooning(PointerEvent pointer, int cupIndex, int biteCream, int biteSyrup, bool interrupt)
    {
        // The same cup is left alone: it has already drawn the new spoonful, and putting it down
        // would draw the old stage again.
        if (interrupt && currentCup?.m_Index != cupIndex)
            currentCup?.PutDownSpoon();
        currentCup = m_ListIceCreamLive.FirstOrDefault(cup => cup.m_Index == cupIndex);

        spoon.Dip(pointer.Position, biteCream, biteSyrup);
        SoundConfig.getInstance().PlaySoundIceCreamScoop();
        PickUp(currentCup);
    }

    private void OnDraggingSpoon(PointerEvent pointer)
    {
        if (!m_IsSpooning)
            return;
        m_Spoon.Position = pointer.Position;
        // Leans against the movement: 10 units to the right turn it by -3, and 100 would give -30
        // but stop at -22.
        m_Spoon.Rotation = Math.Clamp(m_Spoon.Rotation - pointer.Delta.X * LeanPerUnit, -FurthestLean, FurthestLean);
        Carry(m_RectToEat);
    }

    private void OnEndSpooning(PointerEvent pointer)
    {
        // Restores the picture if the spoonful was not eaten.
        currentCup?.PutDownSpoon();
        m_Spoon.Active = false;
        LetGo(noticed: currentCup?.m_CanEat == true);
    }
}
