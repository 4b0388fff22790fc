/*
 * Builds a paged, horizontal row of cards for one section's offers and keeps two arrow buttons in
 * step with the card in view. The first UpdateUI() queries the rows and creates the cards; later
 * calls only decide whether the node shows, until UpdateUI(string) forces a rebuild. Swipes arrive
 * through the pager's callback and arrow clicks through ScrollToItem, and both end in Select,
 * which stores the index and refreshes the arrows. dbShop, listOfferItems and the pager's list
 * hold the same offers in the same order.
 */
using System.Globalization;

namespace Scoopcast.Game;

/// <summary>The carousel of one section's offers. It hides while it has none.</summary>
public sealed class ShopOffer : Component
{
    private const string ChapterPack = "Pack";

    private readonly Node holder = new Node("Offers").With(new Row());
    private readonly CandyButton btnPrev = Theme.IconButton("back", Tone.Pink, 64).Named("BtnPrevOffer");
    private readonly CandyButton btnNext = Theme.IconButton("arrow", Tone.Pink, 64).Named("BtnNextOffer");
    private readonly DynamicScrollView pager;
    private readonly List<DBShopItem> dbShop = [];
    private List<DBShopItem> sectionRows = [];
    /// <summary>
    /// Cleared only at the end of a build, so a build that throws is tried again on the next
    /// UpdateUI().
    /// </summary>
    private bool first_load = true;

    public ShopOffer(ShopCategory category)
    {
        m_ShopCategory = category;
        var view = new ScrollView(Axis.Horizontal, holder).Fill();
        // Pages are reported from one and cards are indexed from zero, so page 3 selects index 2.
        pager = new DynamicScrollView(view) { m_OnEndScroll = page => Select(page - 1) };
        holder.With(new CrossScroll(view));
        this.Sized(ShopOfferItem.Width, ShopOfferItem.Height)
            .Add(
                view.With(pager),
                btnPrev.At(Anchor.Left, 38, 0).OnClick(ClickPrevOffer),
                btnNext.At(Anchor.Right, -38, 0).OnClick(ClickNextOffer)
            );
    }

    public ShopCategory m_ShopCategory { get; }

    public List<ShopOfferItem> listOfferItems { get; } = [];

    public int selectedOfferIndex { get; private set; }

    public void UpdateUI()
    {
        if (first_load)
        {
            sectionRows = DBHelper.GetListShopItemsByCategory(m_ShopCategory.ToString());
            InitOffers();
            ScrollToItem(0);
            first_load = false;
        }
        Node.Active = dbShop.Count > 0;
    }

    /// <summary>Builds all cards afresh, whichever item has changed.</summary>
    public void UpdateUI(string name_code)
    {
        first_load = true;
        UpdateUI();
    }

    public void InitOffers()
    {
        ClearOffers();
        // For "Pack3", IsReached parses the "3" after the first four characters and asks for a
        // best world of at least 3; a code without "Pack", or with no whole number there, passes.
        // The filter runs only on a rebuild, so an offer that sells out keeps its card until then.
        foreach (var item in sectionRows.Where(item => IsReached(item.name_code) && !item.IsSoldOut))
        {
            var cell = Templates.Load(ShopUtils.CellFolder + nameof(ShopOfferItem)).Instantiate<ShopOfferItem>(holder);
            cell.SetShopItem(item);
            dbShop.Add(item);
            listOfferItems.Add(cell);
            pager.listItem.Add(cell);
        }
    }

    public void ClearOffers()
    {
        MyUtils.RemoveAllChildrenObject(holder);
        dbShop.Clear();
        listOfferItems.Clear();
        pager.listItem.Clear();
    }

    public void ScrollToItem(int index)
    {
        pager.ScrollToItem(index);
        Select(index);
    }

    public void UpdateBtnChangeOffer()
    {
        // With no cards the index is 0 and the last index -1, so both arrows hide; with three
        // cards, index 1 shows both.
        btnPrev.SetActive(selectedOfferIndex > 0);
        btnNext.SetActive(selectedOfferIndex < listOfferItems.Count - 1);
    }

    public void ClickNextOffer()
    {
        if (selectedOfferIndex < listOfferItems.Count - 1)
            NextOffer();
    }

    public void ClickPrevOffer()
    {
        if (selectedOfferIndex > 0)
            PrevOffer();
    }

    /// <summary>
    /// Checks no range itself: ClickNextOffer stops at the last card, and any other caller must do
    /// the same.
    /// </summary>
    public void NextOffer() => ScrollToItem(selectedOfferIndex + 1);

    public void PrevOffer() => ScrollToItem(selectedOfferIndex - 1);

    public void UpdateOffers() => listOfferItems.ForEach(cell => cell.OnlyUpdateUI());

    public void UpdateAdState() => listOfferItems.ForEach(cell => cell.UpdateUnlockAd());

    /// <summary>A code such as "Pack3" waits for that chapter.</summary>
    private static bool IsReached(string code) =>
        !code.Contains(ChapterPack)
        || !int.TryParse(code.AsSpan(ChapterPack.Length), CultureInfo.InvariantCulture, out int chapter)
        || UserData.GetBestWorld() >= chapter;

    private void Select(int index)
    {
        selectedOfferIndex = index;
        UpdateBtnChangeOffer();
    }
}
