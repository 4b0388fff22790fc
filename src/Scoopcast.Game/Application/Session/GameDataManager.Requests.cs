using System.Globalization;

namespace Scoopcast.Game;

public sealed partial class GameDataManager
{
    private const int DefaultConeLevel = 2;
    private const int RivalNames = 10;

    private static GameResourceManager Items => GameResourceManager.getInstance();

    /// <summary>The next request's kind: cups until the cone opens, then cones until one is eaten, then by turns.</summary>
    public IceCreamType GetPlayMode()
    {
        var gameData = DBHelper.GameData;
        if (gameData.level < MyFirebase.GetRemoteConfigInt("level_unlock_cone_ice_cream", DefaultConeLevel))
            return IceCreamType.Basic;

        var player = gameData.data;
        if (player.play_ice_cream_mode_count.GetValueOrDefault(nameof(IceCreamType.Cone)) < 1)
            return IceCreamType.Cone;
        if (string.IsNullOrEmpty(player.last_mode_play))
            return Chance.Pick(Enum.GetValues<IceCreamType>());
        return ReadsAsCone(player.last_mode_play) ? IceCreamType.Basic : IceCreamType.Cone;

        // Only the exact name or the number counts: a parse would also take " Cone " or "Basic, Cone".
        static bool ReadsAsCone(string text) =>
            text == nameof(IceCreamType.Cone)
            || (
                int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
                && number == (int)IceCreamType.Cone
            );
    }

    /// <summary>Draws the next viewer's request and sets the making mode to its kind.</summary>
    public RecommendIceCreamModel GenerateRecommendData()
    {
        m_MakeIceCreamMode = GetPlayMode();
        return m_RecommendedIceCreamData = new RecommendIceCreamModel
        {
            iceCreamModel =
                m_MakeIceCreamMode == IceCreamType.Cone
                    ? Items.GetRandomRecommendations_ConeIceCream()
                    : Items.GetRandomRecommendations_BasicIceCream(),
            avatar = Items.GetRandomAvatar(),
        };
    }

    /// <summary>Draws a supermarket order among the items that the player can afford, if orders are switched on.</summary>
    public RecommendSupermarketModel GenerateRecommendSMData()
    {
        var order = m_RecommendSMData = new RecommendSupermarketModel();
        if (MyFirebase.GetRemoteConfigInt("have_supermarket_recommend_order", 0) <= 0)
            return order;

        long gold = DBHelper.GameData.gold;
        var candidates = Items
            .SMDatabase.Values.Where(item => item.gold_buy <= gold && !item.recommend_exclude)
            .ToList();
        order.have_order = candidates.Count > 0;
        if (order.have_order)
            order.item_recommend = Chance.Pick(candidates).name_code;
        order.avatar = Items.GetRandomAvatar();
        return order;
    }

    public PKRivalData GenerateRivalData() =>
        m_PKRivalData = new PKRivalData
        {
            avatar = Items.GetRandomAvatar(),
            name = $"rival_name_{Chance.Range(1, RivalNames + 1)}",
            skinName = Items.GetRandomSkinExcludePlayerSkin()?.skinName,
        };
}
