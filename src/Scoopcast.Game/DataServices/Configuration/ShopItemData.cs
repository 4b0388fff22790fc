namespace Scoopcast.Game;

/// <summary>The prices, limits and looks of a <see cref="DBShopItem"/>.</summary>
public sealed class ShopItemData
{
    public string? price_unit;
    public float price;
    public string? iap_id;
    public string? icon;
    public string? alt_price_unit;
    public float alt_price;

    /// <summary>Further purchases allowed at the alternative price.</summary>
    public int alt_max_buy;

    /// <summary>The cooldown in minutes; 0 for none.</summary>
    public int sale_time;

    /// <summary>Every this many purchases, <see cref="pity_box"/> is opened instead of the item's own box.</summary>
    public int pity_count;
    public string? pity_box;
    public int alt_pity_count;
    public string? alt_pity_box;

    /// <summary>The box opened while the purchase count is 0, which it is again after each pity box.</summary>
    public string? first_box;

    /// <summary>The purchases after which the item no longer shows; 0 for no limit.</summary>
    public int max_buy;
    public string? key_type;
    public int key_need;
    public int alt_key_need;
    public string? bg_color;

    /// <summary>The value multiplier that an offer shows.</summary>
    public float multiple;

    /// <summary>The fixed start of a timed offer. Without one, the offer starts when it first shows.</summary>
    public DateTime? start_time;
    public string? repeat;
    public string? duration;

    /// <summary>The sort key of offers, ascending.</summary>
    public int mmp;
    public int smm;

    /// <summary>The least time between two automatic popups of an offer.</summary>
    public string? ao;
    public string? menu_icon;
    public string? bg_img;
    public int strike_price;
    public string? user_segment;
    public string? trigger;
    public string? condition;
    public string? offer_reward_type;
}
