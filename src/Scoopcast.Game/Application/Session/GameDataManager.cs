namespace Scoopcast.Game;

/// <summary>What the game remembers while it runs but never saves, and the progression tables.</summary>
public sealed partial class GameDataManager : SingletonObject<GameDataManager>
{
    public GameMode m_GameMode = GameMode.MakeIceCream;
    public IceCreamType m_MakeIceCreamMode = IceCreamType.Basic;
    public RecommendIceCreamModel? m_RecommendedIceCreamData;
    public RecommendSupermarketModel? m_RecommendSMData;

    /// <summary>The ice cream that the player finished last.</summary>
    public IceCreamCreationModel? m_MyIceCreamData;
    public PKRivalData? m_PKRivalData;
    public List<SupermarketBuyData> m_SupermarketCartItem = [];
    public bool m_IsFirstOpen;

    /// <summary>Whether the last finished product got just the right amount of topping.</summary>
    public static bool PERFECT_TOPPING
    {
        get => S.PerfectTopping;
        set => S.PerfectTopping = value;
    }

    private static State S => App.State<State>();

    public static GameDataManager getInstance() => getInstance(nameof(GameDataManager));

    private sealed class State
    {
        public bool PerfectTopping;

        public List<PlayerLevelFollow> Followers { get; } = [];

        public List<PlayerLevel> Levels { get; } = [];

        public List<EndLiveHeartComment> EndOfLive { get; } = [];

        public List<PlayerFollowAchievmentData> Ranks { get; } = [];

        public List<AwardDataModel> Awards { get; } = [];
    }
}
