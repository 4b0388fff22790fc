namespace Scoopcast.Game;

/// <summary>A reward as the configuration tables write it.</summary>
public sealed class ItemRewardDataConfig : ItemRewardData
{
    /// <summary>The name or number of a <see cref="RewardType"/>. Anything else counts as gold.</summary>
    public string? item_type;
    public string? name_code;
    public int amount;

    public static OfferData ConvertListRewardConfigToOfferData(IEnumerable<ItemRewardDataConfig>? rewards)
    {
        var sum = new OfferData();
        foreach (var reward in rewards ?? [])
            sum.AddOffer(reward.ConvertToOfferData());
        return sum;
    }

    public override void Normalize()
    {
        type = Enum.TryParse(item_type, out RewardType parsed) ? parsed : RewardType.gold;
        base.Normalize();
        e_name_code = name_code;
        count = amount;
    }

    /// <summary>The reward as a bundle, which is empty unless it is gold, experience or rubies.</summary>
    public override OfferData ConvertToOfferData()
    {
        var bundle = base.ConvertToOfferData();
        bundle.stamina = 0;
        return bundle;
    }

    public ItemRewardDataConfig Clone()
    {
        var copy = (ItemRewardDataConfig)MemberwiseClone();
        copy.Normalize();
        return copy;
    }
}
