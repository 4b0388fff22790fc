namespace Scoopcast.Game;

/// <summary>What a ruby confirmation shows.</summary>
public sealed class ConfirmItemData
{
    /// <summary>Offers paying by an ad, where the popup has that button.</summary>
    public bool showConfirmAd { get; set; }
    public int ads_left { get; set; }

    /// <summary>0 or less shows no quantity.</summary>
    public int quantity { get; set; }
    public int ruby { get; set; }

    /// <summary>The colour behind the item, as "RRGGBB".</summary>
    public string? bgColor { get; set; }

    /// <summary>The code of the message that stands in for an item without a picture.</summary>
    public string text_code { get; set; } = "";
}
