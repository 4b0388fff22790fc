namespace Scoopcast.Game;

/// <summary>Presents a grant: the reveal or its new decorations, and then the level that it brought.</summary>
public sealed class RewardShower(BaseRewardData? data, bool disableGoToChest = true)
{
    public BaseRewardData? data { get; } = data;

    public bool disableGoToChest { get; } = disableGoToChest;

    /// <summary>Carried for the caller; the presenter does not run it.</summary>
    public Action? FinishAction { get; set; }

    /// <inheritdoc cref="FinishAction"/>
    public Action? ClickReplayAction { get; set; }

    /// <summary>Skips the reveal, and shows any new decorations in their own popup instead.</summary>
    public bool disableChest { get; set; }

    /// <summary>The type of chest that opens before the reveal; empty for none.</summary>
    public string animChest { get; set; } = "";

    public bool ForceCheckFeatures { get; set; }

    public static ChestResultData GetChestResultData(BaseRewardData? reward)
    {
        var result = new ChestResultData();
        result.ImportFrom(reward);
        return result;
    }

    /// <summary>Completes when the last popup has closed.</summary>
    /// <param name="showAllItem">Off: the rewards come one by one first.</param>
    public async Task<OpenNextAction> ShowReward(bool showAllItem)
    {
        var next = OpenNextAction.None;
        if (data is null)
            return next;

        var result = GetChestResultData(data);
        result.disableGoToChest = disableGoToChest;
        if (!disableChest)
            next = await PopupChestOpen2.ShowAnimRevealAsync(
                "result",
                result,
                showAllItem,
                (int)PopupOrder.Noti,
                animChest,
                ForceCheckFeatures
            );
        else if (data.new_deco.Count > 0)
            await PopupGetRewardDeco.getInstance().ShowAsync(data.new_deco);

        if (data.is_next_level)
            await PopupPlayerLevelUp.getInstance().OpenAsync(DBHelper.GameData.level, data.old_level);
        return next;
    }
}
