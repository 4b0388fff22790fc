namespace Scoopcast.Game;

/// <summary>A bundle of what a player gets or pays: amounts, and for each kind of decoration a count by name code.</summary>
public sealed class OfferData
{
    public int exp;
    public int gold;
    public int ruby;
    public int follower;
    public int stamina;

    /// <summary>Above 0 when the bundle removes ads.</summary>
    public int remove_ads;
    public int skip_ads_token;
    public int daily_quest_token;
    public int weekly_quest_token;
    public Dictionary<string, int> foods = [];
    public Dictionary<string, int> pets = [];
    public Dictionary<string, int> skins = [];
    public Dictionary<string, int> tables = [];
    public Dictionary<string, int> walls = [];

    /// <summary>The bundle is shown as a random pick.</summary>
    public bool EnableRandom;

    private Dictionary<string, int>[] Decorations => [skins, foods, pets, tables, walls];

    public static OfferData FromString(string json) => GameJson.Deserialize<OfferData>(json) ?? new OfferData();

    /// <summary>The bundle as the reward views show it. Skip-ads tokens are not listed.</summary>
    public static List<ItemRewardData> GetListItemRewardData(OfferData? data, bool forShow = false)
    {
        List<ItemRewardData> items = [];
        if (data is null)
            return items;
        items.AddAmount(RewardType.gold, data.gold);
        items.AddAmount(RewardType.ruby, data.ruby);
        items.AddAmount(RewardType.exp, data.exp);
        items.AddAmount(RewardType.remove_ads, data.remove_ads);
        items.AddAmount(RewardType.stamina, data.stamina);
        items.AddAmount(RewardType.daily_quest_token, data.daily_quest_token);
        items.AddAmount(RewardType.weekly_quest_token, data.weekly_quest_token);
        items.AddAmount(RewardType.follower, data.follower);
        items.AddDecorations(RewardType.skin, data.skins);
        items.AddDecorations(RewardType.food, data.foods);
        items.AddDecorations(RewardType.pet, data.pets);
        items.AddDecorations(RewardType.table, data.tables);
        items.AddDecorations(RewardType.wall, data.walls);
        return items;
    }

    public List<ItemRewardData> GetListItems() => GetListItemRewardData(this);

    public void AddOffer(OfferData? newOffer)
    {
        if (newOffer is null)
            return;
        exp += newOffer.exp;
        gold += newOffer.gold;
        ruby += newOffer.ruby;
        follower += newOffer.follower;
        stamina += newOffer.stamina;
        remove_ads += newOffer.remove_ads;
        skip_ads_token += newOffer.skip_ads_token;
        daily_quest_token += newOffer.daily_quest_token;
        weekly_quest_token += newOffer.weekly_quest_token;
        foreach (var (own, added) in Decorations.Zip(newOffer.Decorations))
            own.AddDict(added);
    }

    /// <summary>Multiplies everything but <see cref="remove_ads"/>. A factor of 1 or less changes nothing.</summary>
    public void Multiple(int x)
    {
        if (x <= 1)
            return;
        exp *= x;
        gold *= x;
        ruby *= x;
        follower *= x;
        stamina *= x;
        skip_ads_token *= x;
        daily_quest_token *= x;
        weekly_quest_token *= x;
        foreach (var counts in Decorations)
            counts.MultipleDict(x);
    }

    /// <summary>How many kinds of reward the bundle holds.</summary>
    public int CountItems()
    {
        int[] amounts =
        [
            exp,
            gold,
            ruby,
            follower,
            stamina,
            remove_ads,
            skip_ads_token,
            daily_quest_token,
            weekly_quest_token,
        ];
        return amounts.Count(amount => amount > 0) + Decorations.Count(counts => counts.Count > 0);
    }

    /// <summary>A copy that shares this bundle's decoration maps.</summary>
    public OfferData Clone() => (OfferData)MemberwiseClone();

    /// <summary>A bundle is always in its normal form.</summary>
    public void Normalize() { }

    public override string ToString() => GameJson.Serialize(this);
}
