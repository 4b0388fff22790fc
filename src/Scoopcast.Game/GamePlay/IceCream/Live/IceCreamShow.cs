namespace Scoopcast.Game;

/// <summary>What the cup and cone shows share: the player's own stand, the viewer's order, her reactions and the result.</summary>
public abstract class IceCreamShow() : LiveShow(new RecommendIceCreamComplete())
{
    private const float BrainFreezeSeconds = 3;
    private const float HungerDelay = 2;
    private const float HungerDelayWhenHappy = 3;

    private BaseIceCream? lastIceCream;
    private float eatenTime;

    protected static IceCreamCreationModel? Product => GameDataManager.getInstance().m_MyIceCreamData;

    protected override (string Gold, string Pause, string Limit) DonationKeys =>
        ("ice_cream_donate", "donate_repeat_time_ice_cream", "max_donate_time");

    protected override bool IsOrderMet => GameDataManager.getInstance().m_RecommendedIceCreamData?.isFulfilled == true;

    /// <summary>Logs, counts and saves an ice cream that is eaten up.</summary>
    protected static void RecordEaten(LiveLocation placement, int index)
    {
        var gameData = DBHelper.GameData;
        GameTracking.Track_LiveStreamEating(placement.ToString(), $"glass_{index}");
        AwardUtils.RecordAward(gameData, GameAchievementVariable.Eat, 1);
        AchievementUtils.RecordAchievement(TaskVariable.Eat);
        DBHelper.SaveGameData(gameData, forceSave: true);
    }

    protected sealed override IElement? LayTable()
    {
        lastIceCream = null;
        return ServeIceCreams();
    }

    /// <inheritdoc cref="LiveShow.LayTable"/>
    protected abstract IElement? ServeIceCreams();

    /// <summary>She chews the bite that was just taken. Eating fast, or from one ice cream only, freezes her brain.</summary>
    protected void ChewIceCream(BaseIceCream iceCream, FoodSound sound)
    {
        bool hasty =
            iceCream == lastIceCream || (lastIceCream is not null && Time.Now - eatenTime <= BrainFreezeSeconds);
        if (m_IsHungry)
            Chew(sound, CharacterEmoteType.Happy, HungerDelayWhenHappy);
        else
            Chew(sound, hasty && !iceCream.is_eaten ? CharacterEmoteType.Freezy : CharacterEmoteType.Love, HungerDelay);
        (lastIceCream, eatenTime) = (iceCream, Time.Now + m_WaitToEat);
    }

    protected override async Task ShowResult(Sprite? picture)
    {
        var response = await Await(PopupEndLiveIceCream.getInstance().OpenAsync(picture));
        GameScene.instance?.ResetToMain(response);
    }

    protected override void OnEnabled()
    {
        m_WallImg.Sprite = CharacterPanel.SavedWall?.image ?? m_WallImg.Sprite;
        m_TableImg.Sprite = CharacterPanel.SavedTable?.image ?? m_TableImg.Sprite;
    }
}
