namespace Scoopcast.Game;

/// <summary>One reward to show.</summary>
public class ItemRewardData
{
    private const int EpicRarity = 3;

    public RewardType type;
    public int itemId;
    public string? hero_name_code;

    /// <summary>The item's code, which keys its tooltip.</summary>
    public string? e_name_code;

    /// <summary>The currency's name or the decoration's code.</summary>
    public string? display_name_code;
    public bool hide_equipment;
    public int count;
    public float value;
    public int level;
    public int rarity;

    /// <summary>Above 0 for a reward that counts as epic at the least.</summary>
    public int special;
    public string? chestType;
    public string? tokenName;
    public int stamina_type = (int)StaminaType.GainByTime;
    public bool hide_count;
    public bool random_item;
    public bool select_item;
    public string? e_slot_type;

    public virtual void Normalize()
    {
        if (special > 0 && rarity < EpicRarity)
            rarity = EpicRarity;
    }

    /// <summary>The reward as a bundle, which is empty unless it is gold, experience, rubies or stamina.</summary>
    public virtual OfferData ConvertToOfferData()
    {
        Normalize();
        return type switch
        {
            RewardType.gold => new OfferData { gold = count },
            RewardType.exp => new OfferData { exp = count },
            RewardType.ruby => new OfferData { ruby = count },
            RewardType.stamina => new OfferData { stamina = count },
            _ => new OfferData(),
        };
    }

    public void ConvertFromDropData(DropItemData drop) => (type, count, value) = (drop.type, drop.count, drop.value);

    public bool IsConsumableItem() => string.IsNullOrEmpty(e_name_code) && select_item;

    /// <summary>The name of a currency or of remove-ads; empty for anything else.</summary>
    public string GetRewardName() =>
        type is RewardType.gold or RewardType.exp or RewardType.ruby or RewardType.stamina or RewardType.remove_ads
            ? LanguageUtils.GetLocalizeShort(type.ToString(), LanguageCategory.Currency)
            : "";
}
