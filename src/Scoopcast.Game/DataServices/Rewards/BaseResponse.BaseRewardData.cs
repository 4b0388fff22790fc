/*
 * Carries the outcome of a reward grant as plain amounts, count maps by decoration code, and flags
 * for what the grant changed. The global alias lets code name the nested type without its outer
 * class. A result can be turned into a list for the reward views, replaced by another result,
 * added to, or multiplied. Amounts are handled field by field, while the five decoration maps go
 * through one private array. Importing copies references, so two results may then share maps and
 * lists, and a later add or multiply on one shows in the other.
 */
global using BaseRewardData = Scoopcast.Game.BaseResponse.BaseRewardData;

namespace Scoopcast.Game;

public partial class BaseResponse
{
    /// <summary>The result of a grant: what was credited, and the levels, rank and decorations that it brought.</summary>
    public class BaseRewardData
    {
        public DBGameData? game_data;
        public int gold;
        public int ruby;
        public int exp;
        public int stamina;
        /// <summary>
        /// Holds the enum as a number and starts at 1, because 0 is not a defined StaminaType.
        /// Neither importing nor adding changes it.
        /// </summary>
        public int stamina_type = (int)StaminaType.GainByTime;
        public int follower;
        public int old_level;
        public bool is_next_level;

        /// <summary>The grant raised the player's follower rank.</summary>
        public bool is_next_achievement;
        public List<DecoRewardShowItem> new_deco = [];

        /// <summary>Absent after a grant that raised no level.</summary>
        public OfferData? level_up_rewards = new();
        public int bp_token;
        public int daily_quest_token;
        public int weekly_quest_token;
        public int skip_ads_token;

        /// <summary>Above 0 when the grant removed ads.</summary>
        public int remove_ads;
        public Dictionary<string, int> foods = [];
        public Dictionary<string, int> pets = [];
        public Dictionary<string, int> skins = [];
        public Dictionary<string, int> tables = [];
        public Dictionary<string, int> walls = [];

        /// <summary>
        /// Builds a new array on each read, so it follows the maps that ImportFrom puts in the
        /// fields. The order matters to AddReward, which pairs two results by position.
        /// </summary>
        private Dictionary<string, int>[] Decorations => [foods, pets, skins, tables, walls];

        /// <summary>What was credited, as the reward views show it.</summary>
        public static List<ItemRewardData> GetListItemRewardData(
            BaseRewardData? data,
            RewardResultType type = RewardResultType.Original
        )
        {
            List<ItemRewardData> items = [];
            if (data is null)
                return items;
            // AddAmount drops zero and negative amounts, and the order of these calls is the order
            // of the list.
            items.AddAmount(RewardType.gold, data.gold);
            items.AddAmount(RewardType.exp, data.exp);
            items.AddAmount(RewardType.ruby, data.ruby);
            items.AddAmount(RewardType.stamina, data.stamina);
            items.AddAmount(RewardType.bp_token, data.bp_token);
            items.AddAmount(RewardType.daily_quest_token, data.daily_quest_token);
            items.AddAmount(RewardType.weekly_quest_token, data.weekly_quest_token);
            items.AddAmount(RewardType.follower, data.follower);
            items.AddAmount(RewardType.skip_ads_token, data.skip_ads_token);
            items.AddAmount(RewardType.remove_ads, data.remove_ads);
            // Unlike amounts, a decoration is listed even when its count is 0.
            items.AddDecorations(RewardType.food, data.foods);
            items.AddDecorations(RewardType.pet, data.pets);
            items.AddDecorations(RewardType.skin, data.skins);
            items.AddDecorations(RewardType.table, data.tables);
            items.AddDecorations(RewardType.wall, data.walls);
            return items;
        }

        /// <summary>Takes over another result, sharing its objects. The old level and the kind of stamina stay.</summary>
        public void ImportFrom(BaseRewardData? rewards)
        {
            if (rewards is null)
                return;
            // This may set null here, which AddReward copes with by creating a bundle when it
            // needs one.
            level_up_rewards = rewards.level_up_rewards;
            game_data = rewards.game_data;
            is_next_level = rewards.is_next_level;
            gold = rewards.gold;
            ruby = rewards.ruby;
            exp = rewards.exp;
            stamina = rewards.stamina;
            bp_token = rewards.bp_token;
            daily_quest_token = rewards.daily_quest_token;
            weekly_quest_token = rewards.weekly_quest_token;
            skip_ads_token = rewards.skip_ads_token;
            remove_ads = rewards.remove_ads;
            follower = rewards.follower;
            foods = rewards.foods;
            pets = rewards.pets;
            skins = rewards.skins;
            tables = rewards.tables;
            walls = rewards.walls;
            is_next_achievement = rewards.is_next_achievement;
            new_deco = rewards.new_deco;
        }

        /// <summary>Adds what another result credited, except its battle-pass tokens.</summary>
        public void AddReward(BaseRewardData? rewards)
        {
            if (rewards is null)
                return;
            gold += rewards.gold;
            ruby += rewards.ruby;
            exp += rewards.exp;
            stamina += rewards.stamina;
            daily_quest_token += rewards.daily_quest_token;
            weekly_quest_token += rewards.weekly_quest_token;
            skip_ads_token += rewards.skip_ads_token;
            remove_ads += rewards.remove_ads;
            follower += rewards.follower;
            // A missing bundle is created empty and then added to, so the other result's bundle is
            // not taken over by reference.
            if (rewards.level_up_rewards is not null)
                (level_up_rewards ??= new OfferData()).AddOffer(rewards.level_up_rewards);
            // Counts add up by code: 1 of a code here and 2 there give 3, and a code new to this
            // result starts from 0. The new_deco list, game_data and the level and rank flags are
            // not merged.
            foreach (var (own, added) in Decorations.Zip(rewards.Decorations))
                own.AddDict(added);
        }

        /// <summary>Multiplies what was credited, but not the level-up rewards. A factor of 1 or less changes nothing.</summary>
        public void Multiple(int x)
        {
            if (x <= 1)
                return;
            // remove_ads is left out of the products, since it only matters whether it is above 0.
            gold *= x;
            ruby *= x;
            exp *= x;
            stamina *= x;
            follower *= x;
            bp_token *= x;
            daily_quest_token *= x;
            weekly_quest_token *= x;
            skip_ads_token *= x;
            // The maps are changed in place: a count of 2 with a factor of 3 becomes 6.
            foreach (var counts in Decorations)
                counts.MultipleDict(x);
        }
    }
}
