namespace Scoopcast.Game;

/// <summary>The picture of each kind of reward.</summary>
public static class RewardPictures
{
    private const string Icons = "ui/icons/";
    private const string OwnIcons = "shop/rewards/";

    /// <summary>A decoration is shown as itself, or as a gift when there is none of that code.</summary>
    public static Sprite Of(RewardType type, string? code = null) =>
        type switch
        {
            RewardType.gold or RewardType.ruby or RewardType.follower => Sprite.Load(Icons + type),
            RewardType.exp => GameUtils.LoadImage("icon_exp", "Images/UI/icon_exp"),
            RewardType.remove_ads => Sprite.Load(Icons + "no_ads"),
            RewardType.skip_ads_token => Sprite.Load(Icons + "ad_token"),
            RewardType.stamina
            or RewardType.bp_token
            or RewardType.daily_quest_token
            or RewardType.weekly_quest_token => Sprite.Load(OwnIcons + type),
            RewardType.skin => Decoration(DecoItemType.Skin, code),
            RewardType.pet => Decoration(DecoItemType.Pet, code),
            RewardType.food => Decoration(DecoItemType.Food, code),
            RewardType.table => Decoration(DecoItemType.Table, code),
            RewardType.wall => Decoration(DecoItemType.Wall, code),
            _ => null,
        } ?? Sprite.Load(Icons + "gift");

    private static Sprite? Decoration(DecoItemType type, string? code) =>
        GameResourceManager.getInstance().GetItems(type).FirstOrDefault(item => item.namecode == code) switch
        {
            SkinSO skin => CharacterFigure.Portrait(skin.skinName),
            PetSO pet => RigDefinition.Load("pet").Portrait(pet.namecode),
            FoodDecoSO food => food.image,
            TableDecoSO table => table.image,
            WallDecoSO wall => wall.image,
            _ => null,
        };
}
