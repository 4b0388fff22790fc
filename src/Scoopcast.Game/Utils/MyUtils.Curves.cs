/*
 * Pairs a configuration key with a default text and parameter names, and lets Curve look up,
 * compile and cache the formula under that key. A configured text may use only the names listed
 * here, and callers pass arguments in that order. LoadFunc does not renew these entries, so a text
 * changed after first use has no effect on a cached curve.
 */
namespace Scoopcast.Game;

// Curves that the configuration can hold for modes with opponents, rounds and chapters. Each compiles on first use.
public static partial class MyUtils
{
    /// <summary>
    /// By default, power 100 after 5 minutes becomes 150.
    /// </summary>
    public static Formula fnEnemyPowerByTime =>
        Curve("enemy_power_time_func", "power*(1+minutes*0.1)", "power", "minutes");

    public static Formula fnEnemySpeedByTime =>
        Curve("enemy_speed_time_func", "speed*(1+minutes*0.02)", "speed", "minutes");

    /// <summary>
    /// Round 1 leaves power unchanged because the exponent is round-1; round 3 turns 100 into
    /// 110.25.
    /// </summary>
    public static Formula fnEnemyPowerByRound =>
        Curve("enemy_power_round_func", "power*1.05^(round-1)", "power", "round");

    /// <summary>
    /// Each n adds a third of the speed: speed 3 with n 2 gives 5.
    /// </summary>
    public static Formula fnEnemySpeedByRound => Curve("enemy_speed_round_func", "speed+speed*n*1/3", "speed", "n");

    public static Formula fnEnemyPowerByChapter =>
        Curve("enemy_power_chapter_func", "power*1.2^(chapter-1)", "power", "chapter");

    public static Formula fnEnemySpeedByChapter =>
        Curve("enemy_speed_chapter_func", "speed*1.02^(chapter-1)", "speed", "chapter");

    public static Formula fnBossRaidPower => Curve("boss_raid_power_func", "power*1.15^(level-1)", "power", "level");

    /// <summary>
    /// Health outgrows raid power: at level 3 the factors are 1.5625 and 1.3225.
    /// </summary>
    public static Formula fnBossRaidHealth =>
        Curve("boss_raid_health_func", "health*1.25^(level-1)", "health", "level");

    /// <summary>
    /// The default pays 100 even for no damage, and 120 for 1000.
    /// </summary>
    public static Formula fnBossRaidReward => Curve("boss_raid_reward_func", "100+damage/50", "damage");

    public static Formula fnEndlessPower => Curve("endless_power_func", "power*1.08^(wave-1)", "power", "wave");

    public static Formula fnEndlessSpeed => Curve("endless_speed_func", "speed*(1+wave*0.01)", "speed", "wave");

    public static Formula fnEndlessReward => Curve("endless_reward_func", "wave*20", "wave");

    /// <summary>
    /// Tiers count from 0 here, unlike levels and rounds: tier 0 changes nothing and tier 2 doubles
    /// the power.
    /// </summary>
    public static Formula fnChallengePower => Curve("challenge_power_func", "power*(1+tier*0.5)", "power", "tier");

    public static Formula fnChallengeSpeed => Curve("challenge_speed_func", "speed*(1+tier*0.1)", "speed", "tier");

    public static Formula fnChallengeReward => Curve("challenge_reward_func", "200*tier", "tier");

    public static Formula fnDailyDealGold => Curve("daily_deal_gold_func", "300+player_level*50", "player_level");

    /// <summary>
    /// The default is constant, but the parameter is declared so that a configured text can depend
    /// on the level.
    /// </summary>
    public static Formula fnDailyDealPrice => Curve("daily_deal_price_func", "10", "player_level");

    public static Formula fnHeroPower => Curve("hero_power_func", "attack*4+health", "attack", "health");

    /// <summary>
    /// Step 1 needs 20 and step 3 needs 40.
    /// </summary>
    public static Formula fnExpStep => Curve("exp_step_func", "20+(step-1)*10", "step");

    public static Formula fnChapterGold => Curve("chapter_gold_func", "100*chapter+10*round", "chapter", "round");

    public static Formula fnChapterExp => Curve("chapter_exp_func", "50*chapter+5*round", "chapter", "round");
}
