/*
 * Moves the view from section to section and keeps currentIndex and the two arrow buttons in step
 * with it. Arrow taps and ScrollToShelf both end in QuickScroll, which glides to a section, while
 * a drag by hand arrives through OnScroll. The isQuickScrolling flag keeps OnScroll from touching
 * the index and the buttons during a glide.
 */
namespace Scoopcast.Game;

public sealed partial class SupermarketMainPanel
{
    private const float ScrollSpeed = 3;

    /// <summary>
    /// Filled on first use and then kept, so the sections must not move afterwards.
    /// </summary>
    private readonly List<SupermarketCategoryPosData> posDatas = [];
    private bool isQuickScrolling;

    /// <summary>The section that is nearest to the middle of the view.</summary>
    public int currentIndex { get; private set; }

    public void OnClickNext()
    {
        if (currentIndex < shelves.Length - 1)
            ScrollToIndex(++currentIndex);
    }

    public void OnClickPrev()
    {
        if (currentIndex > 0)
            ScrollToIndex(--currentIndex);
    }

    /// <summary>Only the crane and the fridges are places to send the player to.</summary>
    public void ScrollToShelf(SupermarketShelfType type) =>
        ScrollToShelf(
            type switch
            {
                SupermarketShelfType.LuckyDessert => m_Crane.Node,
                SupermarketShelfType.IceCreamFridge => m_IceCreamFridge.Node,
                SupermarketShelfType.CakeFridge => m_CakeFridge.Node,
                _ => null,
            }
        );

    public void ScrollToShelf(Node? shelf)
    {
        if (shelf is not null)
            StartRoutine(QuickScroll(shelf));
    }

    private void ScrollToIndex(int index) => ScrollToShelf(shelves[index]);

    private IEnumerator<Wait> QuickScroll(Node shelf)
    {
        isQuickScrolling = true;
        m_PrevBtn.Interactable = m_NextBtn.Interactable = false;
        yield return Wait.For(StartRoutine(shopScroll.FocusOnItemCoroutine(shelf, ScrollSpeed)));
        // Reads the index from where the view really came to rest, and switches the arrows on
        // again.
        SetCurrentShelf(GetNearestCategoryIndex());
        isQuickScrolling = false;
    }

    private void OnScroll()
    {
        if (!isQuickScrolling)
            SetCurrentShelf(GetNearestCategoryIndex());
    }

    private void SetCurrentShelf(int index)
    {
        currentIndex = index;
        // An arrow is off where there is nothing beyond: at index 0 the left one, at index 6 the
        // right one.
        m_PrevBtn.Interactable = index > 0;
        m_NextBtn.Interactable = index < shelves.Length - 1;
    }

    private void InitShelfPos()
    {
        if (posDatas.Count > 0)
            return;
        foreach (var shelf in shelves)
            posDatas.Add(new SupermarketCategoryPosData(shelf, shopScroll.CalculateFocusedScrollPosition(shelf)));
    }

    /// <summary>
    /// Compares the scroll position with the one that would centre each section. With positions 0,
    /// 0.5 and 1 and a Progress of 0.7 the distances are 0.7, 0.2 and 0.3, so index 1 wins. A tie
    /// keeps the lower index.
    /// </summary>
    private int GetNearestCategoryIndex()
    {
        InitShelfPos();
        int nearest = 0;
        for (int i = 1; i < posDatas.Count; i++)
        {
            if (DistanceTo(i) < DistanceTo(nearest))
                nearest = i;
        }
        return nearest;

        float DistanceTo(int index) => MathF.Abs(posDatas[index].focusedPos.X - shopScroll.Progress);
    }
}
