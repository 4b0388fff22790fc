/*
 * Checks the battle pass: the place on the ladder, the counting of tokens, tasks, skips and reward
 * claims. The constructor sets up a season that ends at the next midnight, a ladder of three
 * rewards, an achievement worth tokens and a player with 40 rubies. The tests then act on the
 * shared DBHelper.GameData, move the clock a day on to end the season, and restart after a crash
 * to see what was saved.
 */
using static Scoopcast.Game.Tests.Saves;

namespace Scoopcast.Game.Tests;

public sealed class PassEconomyTests : IDisposable
{
    private const int Season = 2;

    /// <summary>
    /// The remote setting names the event whose reports the token test reads.
    /// </summary>
    private readonly GameDriver game = NewPlayer(
        new DriverOptions { Remote = { ["enable_event_tracking"] = "battle_pass_add_score" } }
    );
    private readonly DBBattlePassTask task = new()
    {
        season = Season,
        type = "always",
        action = "eat",
    };

    public PassEconomyTests()
    {
        // The game field is initialised before this body runs, so the date already comes from the
        // game's clock.
        var today = WallClock.Now.Date;
        Table(
            new DBBattlePassSeason
            {
                season = Season,
                show = 1,
                start_date = today,
                end_date = today.AddDays(1),
                name_code = "spring",
            }
        );
        Table(Level(1, 5), Level(2, 10), Level(3, 30));
        // The eat task finds its pay here through its action: the box text grants 8 tokens.
        Table(
            new DBAchievement
            {
                achieveId = "eat",
                type = "PassDaily",
                gachabox = "BPToken:8",
            }
        );
        Player.data.bp_season = Season;
        Player.ruby = 40;
    }

    private static DBGameData Player => DBHelper.GameData;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The goals are 5, 10 and 30. Below the first goal the player is already on level 1, reaching
    /// a goal exactly is enough, and past the last one the next reward stays the last.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(10, 2, 3)]
    [InlineData(29, 2, 3)]
    [InlineData(30, 3, 3)]
    public void Tokens_place_the_player_on_the_ladder(int tokens, int current, int next)
    {
        Player.data.bp_token = tokens;

        Assert.Equal(
            (current, next),
            (BattlePassUtils.GetCurrentBPLevel(), BattlePassUtils.GetNextReward(tokens, Season)?.rewardId)
        );
    }

    /// <summary>
    /// The score is the amount just added and current_score the new total. The goal is the next one
    /// ahead, 10 for a total of 7, or the last one, 30, once the total of 35 has passed it.
    /// </summary>
    [Theory]
    [InlineData(
        "running",
        3,
        4,
        7,
        """{"level":"1","season_id":"2","goal":"10","score":"4","current_score":"7","name_code":"spring"}"""
    )]
    [InlineData(
        "running",
        25,
        10,
        35,
        """{"level":"2","season_id":"2","goal":"30","score":"10","current_score":"35","name_code":"spring"}"""
    )]
    [InlineData("without rewards", 3, 4, 7, null)]
    [InlineData("ended", 3, 4, 3, null)]
    public void Tokens_count_only_in_a_running_season_and_report_the_next_goal(
        string season,
        int held,
        int added,
        int total,
        string? report
    )
    {
        // Analytics has to be ready before the tokens are added, as the events are read back
        // below.
        game.Finish(MyFirebase.getInstance().InitAsync());
        // An empty ladder leaves no goal to report, but the tokens still count. After the end of
        // the season they do not count either.
        if (season == "without rewards")
            Table<DBBattlePassReward>();
        if (season == "ended")
            game.Clock.Advance(TimeSpan.FromDays(1));
        Player.data.bp_token = held;

        DBHelper.IncreaseBPToken(Player, added, "quest");

        Assert.Equal(total, Player.data.bp_token);
        Assert.Equal(report is null ? [] : [report], game.AnalyticsEvents().Select(e => e.Parameters));
    }

    [Fact]
    public void A_task_pays_once_and_a_skip_buys_the_missing_tokens()
    {
        Assert.Equal(8, OfflineLogic.ClaimBPTask(task).data?.bp_token);
        Assert.Equal(0, OfflineLogic.ClaimBPTask(task).success);
        // The claim left 8 tokens, so reaching 30 takes 22 more. The price of 40 uses up all the
        // rubies.
        Assert.Equal(22, OfflineLogic.ByPassBP(0, 30, 40).data?.bp_token);
        game.Restart(crash: true);

        Assert.Equal((30, 0, "1"), (Player.data.bp_token, Player.ruby, UserData.GetDataString("eat_rc")));
    }

    [Fact]
    public void A_skip_or_a_claim_that_would_bring_nothing_is_refused_and_costs_nothing()
    {
        Player.data.bp_token = 10;
        string before = GameJson.Serialize(Player) + game.Dump();

        // These two are tried while the season still runs, so that each is refused for its own
        // reason: 45 rubies are 5 more than the player has, and the goal of 10 is already reached.
        var tooDear = OfflineLogic.ByPassBP(0, 30, 45);
        var reached = OfflineLogic.ByPassBP(0, 10, 1);
        // With the season over, even a skip that could be paid and an unclaimed task are refused.
        game.Clock.Advance(TimeSpan.FromDays(1));
        BaseRewardResponse[] refusals =
        [
            tooDear,
            reached,
            OfflineLogic.ByPassBP(0, 30, 1),
            OfflineLogic.ClaimBPTask(task),
        ];

        Assert.All(refusals, refusal => Assert.Equal(0, refusal.success));
        Assert.Equal((26, 5), (tooDear.error_code, tooDear.ruby_need));
        Assert.Equal(before, GameJson.Serialize(Player) + game.Dump());
    }

    [Fact]
    public void Each_track_pays_once_and_once_more_as_an_extra_claim()
    {
        // A goal of 0 is reached without any tokens.
        var level = Level(7, 0);
        BPRewardType[] tracks = [BPRewardType.Normal, BPRewardType.Normal, BPRewardType.Premium, BPRewardType.Premium2];

        Assert.Equal(
            [1, null, 10, 100],
            tracks.Select(track => OfflineLogic.ClaimBPReward(level, track).data?.gold).ToArray()
        );
        Assert.Equal(
            [1, null, 10, 100],
            tracks.Select(track => OfflineLogic.ReClaimBPReward(level, track).data?.gold).ToArray()
        );
        game.Restart(crash: true);

        // Each round pays 1, 10 and 100, so two rounds make 222. Ordinary and extra claims are
        // marked under different prefixes, so the one does not block the other.
        Assert.Equal((222, 1, 1), (Player.gold, UserData.GetDataInt("bpr_7_0"), UserData.GetDataInt("bpra_7_2")));
    }

    [Fact]
    public void An_achievement_grants_its_rewards_times_the_multiplier()
    {
        var answer = OfflineLogic.ReceiveAchievement(new DBAchievement { achieveId = "star", rewards = Gold(15) }, 3);

        Assert.Equal((45, 45, true), (answer.data?.gold, Player.gold, AchievementUtils.GetAchievementComplete("star")));
    }

    /// <summary>
    /// From five daily tasks three are drawn and the "always" task joins them, which makes four.
    /// With only two, both are taken and the "always" task stays out.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(5, 4, true)]
    public void The_daily_tasks_are_drawn_when_first_asked_for(int pool, int drawn, bool withAlways)
    {
        Table([
            task,
            .. Enumerable
                .Range(0, pool)
                .Select(i => new DBBattlePassTask
                {
                    season = Season,
                    type = "daily",
                    action = $"daily{i}",
                }),
        ]);
        // Progress left from before must be wiped by the draw, even in the case where this task is
        // not drawn.
        UserData.SetDataInt("eat", 3);
        AchievementUtils.SetAchievementComplete("eat");

        var tasks = DBHelper.GetListBPTask(Season, "daily");

        Assert.Equal((drawn, withAlways), (tasks.Count, tasks.Contains(task)));
        // Asking again gives the same tasks in the same order and does not draw anew.
        Assert.Equal(tasks, DBHelper.GetListBPTask(Season, "daily"));
        Assert.Equal((0, false), (UserData.GetDataInt("eat"), AchievementUtils.GetAchievementComplete("eat")));
    }

    private static List<ItemRewardDataConfig> Gold(int amount) => [new() { item_type = "gold", amount = amount }];

    /// <summary>
    /// The three tracks pay 1, 10 and 100 gold, so that any sum shows which of them were paid.
    /// </summary>
    private static DBBattlePassReward Level(int id, int goal) =>
        new()
        {
            season = Season,
            rewardId = id,
            token = goal,
            box_normal = Gold(1),
            box_bp = Gold(10),
            data = new() { box_bp2 = Gold(100) },
        };
}
