namespace Scoopcast.Game;

/// <summary>The configuration tables that have changed. A list that is absent leaves its table alone.</summary>
public sealed class UpdateVersionResponse : BaseResponse
{
    public UpdateData? data;

    public sealed class UpdateData
    {
        public List<DBConfigVersion>? versions;
        public List<DBGameConfig>? common;
        public List<DBGachaBox>? gacha_box;
        public List<DBShopItem>? shop_item;
        public List<DBPlayerLevel>? player_level;
        public List<DBDailyQuest>? daily_quest;
        public List<DBWeeklyQuest>? weekly_quest;
    }
}
