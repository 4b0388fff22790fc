/*
 * Runs the reveal from a grant to its closing. ShowAnimReveal loads the records into a list and a
 * queue, prepares the stage, and lets ShowItemAfterAnim start once the chest has opened or a short
 * wait has passed. Next then takes one record at a time from the queue, and Skip all or a last
 * Next shows the whole list with OK. ShowSlots does the drawing in both cases, and OK collects
 * before it hides the popup.
 */
using System.Globalization;

namespace Scoopcast.Game;

/// <summary>Reveals what a grant brought, one reward after another or all at once, with or without a chest.</summary>
[Template(Folder + nameof(PopupChestOpen2))]
public sealed partial class PopupChestOpen2 : RevealPopup<PopupChestOpen2>
{
    private const float WaitWithoutChest = 0.2f;
    private const float SinglePopPause = 0.1f;

    /// <summary>
    /// Slots are kept and reused: the list grows to the largest number needed, and ShowSlots hides
    /// those left over.
    /// </summary>
    private readonly List<ItemReward> m_ListItemReward = [];
    private List<ItemRewardData> listItemRewardData = [];
    /// <summary>
    /// A copy of the list, so that taking records out of it leaves the full list untouched for
    /// comparison.
    /// </summary>
    private Queue<ItemRewardData> unrevealed = [];
    private ChestResultData? _data;
    /// <summary>
    /// Starts as the caller's choice and also turns true once ShowAllItems has run, after which
    /// Next has nothing left to do.
    /// </summary>
    private bool isShowAll;
    private bool okClicked;

    public bool forceCheckFeatures { get; private set; }

    public static PopupChestOpen2 getInstance() =>
        getInstance(Folder + nameof(PopupChestOpen2), nameof(PopupChestOpen2));

    /// <summary>Completes when the popup closes, or when another reveal takes its place.</summary>
    /// <param name="title">The popup has no place for it.</param>
    /// <param name="chestType">Empty for no chest.</param>
    public static Task<OpenNextAction> ShowAnimRevealAsync(
        string title,
        ChestResultData data,
        bool showAllItem,
        int canvasOrder = (int)PopupOrder.FullScreen,
        string chestType = "",
        bool forceCheckFeatures = false
    )
    {
        var closed = new TaskCompletionSource<OpenNextAction>();
        getInstance().ShowAnimReveal(data, closed.SetResult, showAllItem, canvasOrder, chestType, forceCheckFeatures);
        return closed.Task;
    }

    public void ShowAnimReveal(
        ChestResultData data,
        Action<OpenNextAction>? callback,
        bool showAllItem,
        int canvasOrder,
        string chestType,
        bool forceCheckFeatures
    )
    {
        Open(canvasOrder, callback);
        (_data, isShowAll, okClicked, this.forceCheckFeatures) = (data, showAllItem, false, forceCheckFeatures);
        listItemRewardData = BaseRewardData.GetListItemRewardData(data);
        unrevealed = new(listItemRewardData);

        SetStage(hasChest: chestType != "");
        if (chestType != "")
            OpenChest(chestType, ShowItemAfterAnim);
        else
            After(Wait.RealSeconds(WaitWithoutChest), ShowItemAfterAnim);
        SoundConfig.getInstance().PlaySoundOpenShopChest();
        // Shows the full number at first: five rewards read "5", and "4" once the first is out.
        ShowCounter();
    }

    /// <summary>
    /// With three rewards the first comes out by itself, two clicks bring the others, and a third
    /// click shows all of them together with OK.
    /// </summary>
    public void ClickNext()
    {
        if (unrevealed.Count > 0)
            PopOneItemAndShow();
        else if (!isShowAll)
            ShowAllItems();
    }

    public void ClickSkipAll()
    {
        // Nothing is lost by this, since ShowAllItems reads the records from _data again.
        unrevealed.Clear();
        ShowAllItems();
    }

    public void ClickOk()
    {
        if (okClicked)
            return;
        okClicked = true;
        DoClose();
    }

    public void ClickItem(ItemReward slot) => slot.ShowTooltip();

    private void ShowItemAfterAnim()
    {
        ListPanel.Active = celebration.Active = true;
        btnNext.Interactable = true;
        if (isShowAll)
        {
            ShowAllItems();
            return;
        }
        // A single reward gets OK at once, as there is no next one to ask for.
        ShowButtons(isFinished: listItemRewardData.Count == 1);
        PopOneItemAndShow();
    }

    private void PopOneItemAndShow()
    {
        if (unrevealed.Count == 0)
            return;
        try
        {
            // Compared before the record is taken out: 3 of 3 left is the first reward and stays
            // silent, 2 of 3 plays the sound.
            if (unrevealed.Count < listItemRewardData.Count)
                SoundConfig.getInstance().PlaySoundOpenShopChestLoop();
            // The record leaves the queue before it is drawn, so one that throws is logged and
            // skipped, and Next goes on to the one after it.
            ShowOneItem(unrevealed.Dequeue());
        }
        catch (Exception e)
        {
            QLGameLog.LogException(e);
            Log.Unhandled(e);
        }
    }

    private void ShowOneItem(ItemRewardData record)
    {
        ShowSlots([record], SinglePopPause);
        // Index 0 exists because ShowSlots has just made room for one record. Rewards other than
        // currencies and remove-ads have an empty name, so their label is hidden.
        txtInfo.Text = m_ListItemReward[0].GetNameTitle();
        txtInfo.SetActive(txtInfo.Text != "");
        // Read after ShowSlots, where SetData normalizes the record: one with special 1 and rarity
        // 0 has become 3 by now and plays "Epic".
        if (
            record.rarity switch
            {
                1 => "UnCommon",
                2 => "Rare",
                3 => "Epic",
                _ => null,
            } is
            { } effect
        )
        {
            rarityEffect.SetActive(true);
            rarityEffect.ClearTrack(0);
            rarityEffect.Play(0, effect);
        }
        ShowCounter();
    }

    private void ShowAllItems()
    {
        listItemRewardData = BaseRewardData.GetListItemRewardData(_data);
        ShowSlots(listItemRewardData, firstPause: 0);
        ShowButtons(isFinished: true);
        txtInfo.SetActive(false);
        isShowAll = true;
    }

    private void ShowSlots(List<ItemRewardData> records, float firstPause)
    {
        while (m_ListItemReward.Count < records.Count)
            m_ListItemReward.Add(OfferMgr.CreateRewardItem(ListPanel));
        foreach (var (index, slot) in m_ListItemReward.Index())
        {
            // With five slots and one record, slot 0 is filled and the other four are hidden.
            slot.SetActive(index < records.Count);
            if (index >= records.Count)
                continue;
            slot.OnClickAction = ClickItem;
            slot.SetData(records[index]);
            slot.Pop(firstPause + index * PopStagger);
        }
        FitSlots(records.Count);
        SoundConfig.getInstance().PlaySoundClaimReward();
    }

    private void ShowCounter() => txtNextCount.Text = unrevealed.Count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Hides first, so that a rating request appears after this popup has gone.
    /// </summary>
    private void DoClose() =>
        CollectThen(() =>
        {
            Hide();
            if (PopupRate.trigger)
                PopupRate.getInstance().ShowRate();
        });
}
