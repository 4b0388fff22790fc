/*
 * Draws one ItemRewardData as a slot and answers clicks on it. SetData stores the record and calls
 * UpdateUI, which normalizes it and then sets the picture, the count and the wrapper. A click runs
 * OnClickAction if there is one, and otherwise shows the tooltip. Pop only animates the scale, so
 * it can be called whenever the slot has been filled.
 */
namespace Scoopcast.Game;

/// <summary>A slot that shows one reward: its picture and its count on a wrapper coloured by rarity.</summary>
[Template(GamePrefabManager.ItemRewardPath)]
public sealed class ItemReward : Component, IRewardItem, IClickHandler
{
    public const float Side = 120;

    private const float PopSeconds = 0.2f;
    private const float PopScale = 1.3f;

    private readonly Picture background = new(bg_common);
    private readonly Picture image = new();
    private readonly Label txtCount = Theme.Title(size: 28).Named("Count");
    private readonly Picture checkMark = Theme.Icon("check", 72).Named("Checked").Hidden();

    /// <summary>
    /// The insets leave the picture a square of 78: 120 - 21 - 21 across and 120 - 14 - 28 down,
    /// with the larger margin at the bottom for the count.
    /// </summary>
    public ItemReward() =>
        this.Sized(Side)
            .Add(
                background.Fill(),
                image.Named("Image").Fill(new Insets(21, 14, 21, 28)),
                txtCount.Snug(Side - 8).At(Anchor.Bottom, 0, 23),
                checkMark
            );

    public static Sprite bg_common => Wrapper("common");

    public static Sprite bg_uncommon => Wrapper("uncommon");

    public static Sprite bg_rare => Wrapper("rare");

    public static Sprite bg_epic => Wrapper("epic");

    public static Sprite bg_legendary => Wrapper("legendary");

    public static Sprite bg_mythical => Wrapper("mythical");

    public static Sprite bg_exalted => Wrapper("exalted");

    public Sprite? Background => background.Sprite;

    /// <summary>
    /// Setting this alone doesn't redraw the slot; call SetData, or UpdateUI afterwards. The same
    /// goes for is_max_reward.
    /// </summary>
    public ItemRewardData? data { get; set; }

    /// <summary>Takes the click in place of the tooltip.</summary>
    public Action<ItemReward>? OnClickAction { get; set; }

    /// <summary>The count is the most that can be won.</summary>
    public bool is_max_reward { get; set; }

    public void SetData(ItemRewardData data)
    {
        this.data = data;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (data is null)
            return;
        // Comes before any field is read, because it may rewrite the record: a configured reward
        // with item_type "ruby" and amount 50 gets its type and its count of 50 only here.
        data.Normalize();
        Node.Name = $"ItemReward_{data.type}{(data.random_item ? "_random" : data.select_item ? "_select" : "")}";
        Node.Active = true;

        // A stamina reward of exactly 1 shows the infinity sign, without the "MAX: " prefix; a
        // stamina reward of 5 shows its number.
        txtCount.Text = data is { type: RewardType.stamina, count: 1 }
            ? Constants.INFINITY_SYNTAX
            : (is_max_reward ? "MAX: " : "") + AbbrevationUtils.AbbreviateNumber((float)data.count);
        txtCount.SetActive(!data.hide_count && data.type != RewardType.remove_ads);
        // The fallback applies only when e_name_code is null; an empty string counts as a code.
        image.Sprite = RewardPictures.Of(data.type, data.e_name_code ?? data.display_name_code);
        // Reads the label's state, so it has to follow the SetActive above. Without a count the
        // picture moves from 9 to 2.
        image.Node.Y = txtCount.Node.Active ? 9 : 2;
        // Chosen by the kind of reward and not by data.rarity: gold is rare and a quest token
        // uncommon. A wrapper put on by GetBgRaritySprite therefore lasts only until the next
        // update.
        background.Sprite = data.type switch
        {
            RewardType.gold or RewardType.exp or RewardType.stamina => bg_rare,
            RewardType.ruby or RewardType.remove_ads => bg_legendary,
            RewardType.skin or RewardType.pet or RewardType.food or RewardType.table or RewardType.wall => bg_epic,
            _ => bg_uncommon,
        };
        ShowBPBG();
    }

    /// <summary>Puts on the wrapper of a rarity band, in place of the one that goes with the kind of reward.</summary>
    public Sprite GetBgRaritySprite(int rarity) =>
        background.Sprite = rarity switch
        {
            1 => bg_uncommon,
            2 => bg_rare,
            >= 3 and <= 5 => bg_epic,
            >= 6 and <= 9 => bg_legendary,
            >= 10 and <= 14 => bg_mythical,
            15 => bg_exalted,
            _ => bg_common,
        };

    /// <summary>Shows the wrapper, which is the same in the battle pass as anywhere else.</summary>
    public void ShowBPBG() => background.SetActive(true);

    /// <summary>The tooltip; empty when nothing is written about the reward.</summary>
    public string GetInfo() =>
        data?.type is RewardType.gold or RewardType.exp or RewardType.ruby or RewardType.stamina or RewardType.skin
            ? LanguageUtils.GetLocalizeString("skin_" + data.e_name_code, "", LanguageCategory.Info_Item)
            : "";

    public string GetNameTitle() => data?.GetRewardName() ?? "";

    /// <summary>
    /// UpdateUI leaves the mark alone, so a slot that is reused for another reward keeps it until
    /// this is called.
    /// </summary>
    public void ShowChecked(bool show) => checkMark.SetActive(show);

    public void ClickItem()
    {
        SimpleLog.Log("Reward item click", data?.itemId, OnClickAction is null ? "null" : "not_null");
        if (OnClickAction is null)
            ShowTooltip();
        else
            OnClickAction(this);
    }

    /// <summary>
    /// Doesn't look at OnClickAction, so a click action may call this without looping, as it would
    /// with ClickItem.
    /// </summary>
    public void ShowTooltip()
    {
        if (GetInfo() is { Length: > 0 } info)
            PopupTooltip.getInstance().ShowInfo(info, this);
    }

    /// <summary>Springs up from nothing after a pause in real time.</summary>
    public void Pop(float pause)
    {
        // Stops a pop that is still running, so that two don't pull at the scale. The new one
        // grows to 1.3 and settles at 1, which takes 0.4 s after the pause.
        this.KillTweens();
        this.Scaled(0)
            .Sequence()
            .Pause(pause)
            .Then(this.TweenScale(PopScale, PopSeconds))
            .Then(this.TweenScale(1, PopSeconds))
            .Unscaled();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => ClickItem();

    private static Sprite Wrapper(string rarity) => Sprite.Load("shop/rewards/bg_" + rarity);
}
