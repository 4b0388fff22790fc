/*
 * Opens a chest and then shows its currencies and quest tokens together. Both public ways in lead
 * to Reveal, which makes the slots, hides them along with the buttons, and passes ShowRewards to
 * OpenChest to bring them out. The buttons leave either through Close, which collects first, or
 * directly through RemoveWith, and the OpenNextAction given there is the player's answer.
 */
namespace Scoopcast.Game;

/// <summary>The plainer reveal: all of a chest's currencies at once, with choices of what to do next.</summary>
[Template(Folder + nameof(PopupChestOpen))]
public sealed class PopupChestOpen : RevealPopup<PopupChestOpen>
{
    private const string UsualChest = "ChestSilver";

    private readonly Ribbon titleLayout = Theme.Ribbon(null, 400);
    private readonly Label txtRewards = Theme.Title("Shop/reveal_title", 44);
    private readonly Node buttonHolder = new("Buttons");
    private readonly CandyButton btnOpenAgain = Choice("Shop/open_again", Tone.Gold);
    private readonly CandyButton btnGoToChest = Choice("Shop/go_to_chest", Tone.Pink);
    private readonly CandyButton btnChange = Choice("Shop/change", Tone.Lilac);
    /// <summary>
    /// Made in Reveal while the panel is about to be hidden, and kept so that ShowRewards can pop
    /// the same slots later.
    /// </summary>
    private List<ItemReward> slots = [];
    /// <summary>
    /// Remembered from the last Reveal, because OpenAgainAction needs the chest's type after the
    /// popup has gone.
    /// </summary>
    private string openedChest = UsualChest;
    /// <summary>
    /// Set by the first Close and cleared by the next Reveal, so that repeated clicks collect only
    /// once.
    /// </summary>
    private bool isClosing;

    public PopupChestOpen() =>
        this.Add(
            titleLayout.At(Anchor.Top, 0, -110),
            txtRewards.Sized(560, 60).At(Anchor.Top, 0, -190),
            Chest.Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 240),
            ListPanel.Scaled(1.3f).At(0, 160),
            buttonHolder
                .With(new Grid(2, 16, 12))
                .At(Anchor.Bottom, 0, 124)
                .Add(
                    Choice("Shop/collect", Tone.Green).With(new BackButton()).OnClick(ClickClose),
                    btnOpenAgain.OnClick(ClickOpenAgain),
                    btnGoToChest.OnClick(ClickGoToChest),
                    btnChange.OnClick(ClickChange)
                )
        );

    /// <summary>Gets the chest's type when the player asks for another.</summary>
    public Action<string>? OpenAgainAction { get; set; }

    public static PopupChestOpen getInstance() => getInstance(Folder + nameof(PopupChestOpen), nameof(PopupChestOpen));

    public static Task<OpenNextAction> ShowAnimRevealAsync(string? titleCode, ChestResultData data, int canvasOrder)
    {
        // SetResult throws if it is called twice, so the callback may be given only one answer for
        // each reveal.
        var closed = new TaskCompletionSource<OpenNextAction>();
        getInstance().ShowAnimReveal(titleCode, data, closed.SetResult, canvasOrder);
        return closed.Task;
    }

    public void ShowAnimReveal(
        string? titleCode,
        ChestResultData data,
        Action<OpenNextAction>? callback,
        int canvasOrder
    )
    {
        Reveal(UsualChest, titleCode, data, callback, canvasOrder);
        // Reveal doesn't touch this label, so both ways in have to set it; otherwise it would keep
        // its state from the reveal before.
        txtRewards.SetActive(true);
        SoundConfig.getInstance().PlaySoundOpenShopChest();
    }

    public void ShowWithChestAnim(
        string chestType,
        string? titleCode,
        ChestResultData data,
        Action<OpenNextAction>? callback,
        int canvasOrder
    )
    {
        SimpleLog.Log("ShowSettings with anim", chestType);
        Reveal(chestType, titleCode, data, callback, canvasOrder);
        txtRewards.SetActive(false);
    }

    public void ClickClose() => Close(null);

    public void ClickOpenAgain() => Close(OpenAgainAction);

    public void ClickGoToChest() => RemoveWith(OpenNextAction.GoToChest);

    /// <summary>
    /// Answers at once, without the collect step that Close runs first.
    /// </summary>
    public void ClickChange() => RemoveWith(OpenNextAction.ChangeItem);

    private static CandyButton Choice(string term, Tone tone) => Theme.Button(term, tone, 250, 84);

    private void Reveal(
        string chestType,
        string? titleCode,
        ChestResultData data,
        Action<OpenNextAction>? callback,
        int canvasOrder
    )
    {
        Open(canvasOrder, callback);
        (openedChest, isClosing) = (chestType, false);
        // A null or empty code gives an empty caption. The invariant culture keeps capitals the
        // same on every device; under Turkish rules "i" would become a dotted capital.
        titleLayout.Caption.Text = string.IsNullOrEmpty(titleCode)
            ? ""
            : LanguageUtils.GetLocalizeString(titleCode, "OPEN", LanguageCategory.Default).ToUpperInvariant();
        // Only amounts above 0 get a slot: 100 gold and 0 rubies make one. The slots of an earlier
        // reveal are removed on the way.
        slots = OfferMgr.ShowChestResult(ListPanel, data, slot => slot.ShowTooltip());
        // The panel and the button holder come back in ShowRewards, so nothing can be read or
        // clicked before the chest is open.
        IElement[] hidden = [btnOpenAgain, btnGoToChest, ListPanel, buttonHolder, titleLayout];
        foreach (var part in hidden)
            part.SetActive(false);
        // Set on the button itself, yet seen only once ShowRewards activates its holder.
        btnChange.SetActive(data.showBtnChange);
        OpenChest(chestType, ShowRewards);
    }

    private void ShowRewards()
    {
        // The panel is shown first, and then each slot springs up a little later than the one
        // before it.
        ListPanel.Active = buttonHolder.Active = true;
        SimpleLog.Log("ListReward items", slots.Count);
        foreach (var (index, slot) in slots.Index())
            slot.Pop(index * PopStagger);
    }

    private void Close(Action<string>? then)
    {
        if (isClosing)
            return;
        isClosing = true;
        // The answer None goes out before the follow-up action runs, so that action starts with
        // this popup already dismissed.
        CollectThen(() =>
        {
            RemoveWith(OpenNextAction.None);
            then?.Invoke(openedChest);
        });
    }
}
