namespace Scoopcast.Game;

/// <summary>Keeps the counters that awards are set on, and queues each award that they earn until it has been shown.</summary>
public static class AwardUtils
{
    /// <summary>The codes still to be shown. They are not saved: an award that is never shown stays earned.</summary>
    public static Queue<string> pendingUnlockAward => App.State<State>().Pending;

    /// <summary>Adds to a counter and earns what it reaches. The caller saves.</summary>
    public static void RecordAward(DBGameData gameData, GameAchievementVariable variable, long amount)
    {
        var player = gameData.data;
        // A lifetime of gold can pass what a counter holds, and must not wrap round.
        player.award_variable[variable.ToString()] = int.CreateSaturating(GetCount(player, variable) + amount);
        EarnReached(player, GameDataManager.GetAwardDataModels().Where(award => award.questType == variable));
    }

    /// <summary>Takes the next code out of the queue.</summary>
    public static string? CheckPendingUnlockAward() => pendingUnlockAward.TryDequeue(out string? code) ? code : null;

    /// <summary>Opens the new-award popup if an award is waiting.</summary>
    public static void CheckNewAward() => ShowNewAward().Forget();

    /// <summary>The same, completing when the popup has closed.</summary>
    public static Task ShowNewAward() =>
        CheckPendingUnlockAward() is { } code ? PopupNewAward.getInstance().OpenAsync(code) : Task.CompletedTask;

    /// <summary>Counts the owned decorations afresh and earns whatever is due, as the main scene starts.</summary>
    public static void CheckExistingAward()
    {
        var gameData = DBHelper.GameData;
        var player = gameData.data;
        bool changed = false;
        if (Owned(DecoItemType.Skin) is { } skins)
            changed |= Correct(player, GameAchievementVariable.GetSkin, skins.Count);

        DecoItemType[] kinds =
        [
            DecoItemType.Skin,
            DecoItemType.Pet,
            DecoItemType.Food,
            DecoItemType.Wall,
            DecoItemType.Table,
        ];
        changed |= Correct(player, GameAchievementVariable.GetDeco, kinds.Sum(kind => Owned(kind)?.Count ?? 0));
        changed |= EarnReached(player, GameDataManager.GetAwardDataModels());
        if (changed)
            DBHelper.SaveGameData(gameData, true);

        List<int>? Owned(DecoItemType kind) => player.item_unlocked.GetValueOrDefault(kind.ToString());
    }

    public static string GetName(string code) =>
        LanguageUtils.GetLocalizeShort("award_" + code, LanguageCategory.Award);

    public static Sprite? GetPicture(string code, bool isEarned = true)
    {
        string name = isEarned ? code : code + "_inactive";
        return GameUtils.LoadImage(name, "Images/Award/" + name);
    }

    private static int GetCount(DBUserProperty player, GameAchievementVariable variable) =>
        player.award_variable.GetValueOrDefault(variable.ToString());

    private static bool Correct(DBUserProperty player, GameAchievementVariable variable, int count)
    {
        if (GetCount(player, variable) == count)
            return false;
        player.award_variable[variable.ToString()] = count;
        return true;
    }

    private static bool EarnReached(DBUserProperty player, IEnumerable<AwardDataModel> awards)
    {
        int before = player.award_earned.Count;
        foreach (var award in awards)
        {
            if (player.award_earned.Contains(award.namecode) || GetCount(player, award.questType) < award.goal)
                continue;
            player.award_earned.Add(award.namecode);
            pendingUnlockAward.Enqueue(award.namecode);
        }
        return player.award_earned.Count > before;
    }

    private sealed class State
    {
        public Queue<string> Pending { get; } = [];
    }
}
