namespace Scoopcast.Game;

// The older way to write a reward: "Gold:100;Ruby:5".
public static partial class GachaManager
{
    public static OfferData GetListBPOffer(string? listText)
    {
        var sum = new OfferData();
        foreach (string entry in (listText ?? "").Split(';'))
            sum.AddOffer(GetBPOffer(entry));
        return sum;
    }

    /// <summary>The bundle of one entry, which is empty unless it gives an amount of gold, rubies or stamina.</summary>
    public static OfferData GetBPOffer(string? rewardText) =>
        rewardText?.Split(':') switch
        {
            ["Gold", var amount, ..] => new OfferData { gold = DBHelper.ParseInt(amount, 0) },
            ["Ruby", var amount, ..] => new OfferData { ruby = DBHelper.ParseInt(amount, 0) },
            ["Stamina", var amount, ..] => new OfferData { stamina = DBHelper.ParseInt(amount, 0) },
            _ => new OfferData(),
        };
}
