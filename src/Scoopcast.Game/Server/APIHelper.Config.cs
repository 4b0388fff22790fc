using System.Collections.Immutable;
using SQLite;

namespace Scoopcast.Game;

// Keeps the configuration tables in step with the server's.
public static partial class APIHelper
{
    /// <summary>Every table that the server keeps a version of, in the order in which it is asked about them.</summary>
    public static readonly ImmutableArray<string> ConfigTables =
    [
        "common",
        "achievement",
        "daily_reward",
        "enemy",
        "enemy_weapon",
        "equipment",
        "equipment_stat",
        "equipment_upgrade",
        "hero_upgrade",
        "player_level",
        "weapon",
        "hero",
        "perk",
        "gacha_box",
        "shop_item",
        "stamina",
        "upgrade",
        "upgrade_price",
        "world",
        "level_ingame",
        "challenge_mode",
        "daily_quest",
        "weekly_quest",
        "game_achievement",
        "tutorial",
        "tutorial_action",
        "bp_seasons",
        "bp_rewards",
        "growth_fund",
        "season_event_configs",
        "season_event_quest",
        "season_event_daily_quest",
        "season_event_item",
        "season_event_checkin",
        "season_event_shop_item",
        "ad_rewards",
        "offer_trial",
        "challenge_period",
        "challenge_period_reward",
        "referral_rewards",
        "alchemy_stone",
        "endless_reward",
        "mini_event_configs",
        "mini_event_daily_quest",
        "mini_event_reward",
        "mini_event_monopoly_spin",
        "mini_event_whackamole_hole",
        "ballgame_enemy",
        "ad_rewards_big",
        "offer_ads",
        "clan_level",
        "clan_boss_battle",
        "clan_battle_reward",
        "clan_challengemode_reward",
        "clan_shop_item",
        "pet",
        "pet_stat",
        "pet_upgrade",
        "graveyard_reward",
        "pvp_reward",
        "trait",
        "trait_level",
        "trait_price",
        "trait_rate",
        "time_trial",
        "arena_shop_item",
        "pvp_daily_reward",
        "pvp_ranking",
    ];

    // The facade's cache keys these rows by the server's number, which those that the game makes have in common.
    private static List<DBConfigVersion> StoredVersions => DBService.getInstance().GetConfigVersions();

    public static bool IsNeedUpdateVersion() => StoredVersions.Count == 0;

    /// <summary>Asks for the tables that have changed, and stores all of them or none.</summary>
    public static void CheckUpdateGameConfig(Action<bool>? onFinish)
    {
        var stored = StoredVersions;
        var unknown = ConfigTables.Except(stored.Select(row => row.name)).Select(name => new DBConfigVersion(name, 0));
        CONFIG_SET_NAME = MyFirebase.GetConfigSetName();
        Api.UpdateVersion(
            [.. stored, .. unknown],
            CONFIG_SET_NAME,
            (ok, _, reply) =>
            {
                bool updated = ok && reply?.data is { } update && TryStore(update);
                onFinish?.Invoke(updated);
            }
        );
    }

    /// <summary>Stores the server's version of each table that is named.</summary>
    public static void UpdateNewVersion(List<DBConfigVersion>? listConfigs, IEnumerable<string> keys)
    {
        var stored = StoredVersions;
        foreach (string name in keys)
        {
            if (listConfigs?.Find(row => row.name == name) is not { } latest)
                continue;
            var local = stored.Find(row => row.name == name) ?? latest;
            (local.version, local.config_set_name) = (latest.version, latest.config_set_name);
            DBHelper.AddNewItem(local);
        }
    }

    /// <summary>Every table comes with the first check, so none is left for later.</summary>
    public static void UpdateLowPriorityConfig() { }

    private static bool TryStore(UpdateVersionResponse.UpdateData update)
    {
        try
        {
            DBService
                .getInstance()
                .Batch(() =>
                {
                    DBHelper.SaveConfigs(update.common);
                    DBHelper.SaveConfigs(update.gacha_box);
                    DBHelper.SaveConfigs(update.shop_item);
                    DBHelper.SaveConfigs(update.player_level);
                    UpdateNewVersion(update.versions, ConfigTables);
                });
            return true;
        }
        catch (SQLiteException e)
        {
            Log.Error("The server's configuration could not be stored", e);
            return false;
        }
        finally
        {
            // After a batch that was rolled back, the cache would be ahead of the file.
            DBHelper.ForgetServerTables();
        }
    }
}
