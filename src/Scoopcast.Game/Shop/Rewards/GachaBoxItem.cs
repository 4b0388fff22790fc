namespace Scoopcast.Game;

/// <summary>A row of reward slots that shows what a gacha box holds, by opening a sample of it.</summary>
public sealed class GachaBoxItem : Component
{
    /// <param name="columns">The slots in a row before the next one starts.</param>
    public GachaBoxItem(int columns = 4) => this.Add(layoutHolder.With(new Grid(columns, 6, 6)));

    /// <summary>Centred on this component's node.</summary>
    public Node layoutHolder { get; } = new("Rewards");

    /// <summary>A box that is set before the view enters the scene is shown then.</summary>
    public string? gachaBoxId { get; set; }

    public IReadOnlyList<DBGachaBox> Rows { get; private set; } = [];

    /// <summary>The bundle shown last.</summary>
    public OfferData? Shown { get; private set; }

    public void ShowGachaBox(string? boxId) => ShowGachaBox(DBHelper.GetListGachaBox(boxId), boxId);

    /// <summary>A box whose rows name pictures of their own shows no slots.</summary>
    public void ShowGachaBox(List<DBGachaBox> rows, string? boxId)
    {
        (gachaBoxId, Rows) = (boxId, rows);
        if (rows.Exists(row => !string.IsNullOrEmpty(row.icon)))
            layoutHolder.Active = false;
        else
            ShowOfferData(GachaManager.OpenGachaBox(rows));
    }

    public void ShowOfferData(OfferData? offer)
    {
        (Shown, layoutHolder.Active) = (offer, true);
        OfferMgr.Show(offer, layoutHolder, hide_text: false, ClickItemAction);
    }

    /// <param name="text">The id of a box, or one entry such as "Gold:100".</param>
    public void ShowRewardString(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        if (DBHelper.GetListGachaBox(text) is { Count: > 0 } rows)
            ShowGachaBox(rows, text);
        else
            ShowOfferData(GachaManager.GetBPOffer(text));
    }

    public void ClickItemAction(ItemReward slot)
    {
        SimpleLog.Log("Click item", slot.data?.itemId);
        slot.ShowTooltip();
    }

    protected override void OnCreated()
    {
        if (!string.IsNullOrEmpty(gachaBoxId))
            ShowGachaBox(gachaBoxId);
    }
}
