/*
 * Turns moments of the game's modes into analytics events, with no counting or saving. The public
 * methods pair their arguments with fixed keys and pass them to Track, which makes the values text
 * and logs them under the name of a ModeEvent member. Renaming such a member therefore renames the
 * event, while renaming a C# parameter leaves the keys alone. Track_PK also reports to a funnel in
 * MyZephroSDK.
 */
using ModeEvent = Scoopcast.Game.GameTracking_Tobrimel_Event;

namespace Scoopcast.Game;

// One event for each moment of a mode. Every value is sent as text, flags as "1" or "0".
public static partial class GameTracking
{
    /// <summary>
    /// Read afresh at each use, so an event carries the level at the time of the call, or 1 when
    /// there is no game data.
    /// </summary>
    private static int UserLevel => DBHelper.GetGameData()?.level ?? 1;

    public static void Track_BtnClick(string btn_name, string placement) =>
        Track(ModeEvent.btn_click, ("btn_name", btn_name), ("placement", placement));

    public static void Track_LiveStream(
        string placement,
        int step_number,
        int total_step,
        string material,
        float time_play_step,
        bool is_success
    ) =>
        Track(
            ModeEvent.live_stream,
            ("placement", placement),
            ("material", material),
            ("time_play_step", time_play_step),
            ("step_number", step_number),
            ("user_level", UserLevel),
            ("is_success", is_success)
        );

    public static void Track_GoMarket(
        int step_number,
        int total_step,
        long total_purchase,
        bool is_success,
        int total_item,
        string item_name
    ) =>
        Track(
            ModeEvent.go_market,
            ("step_number", step_number),
            ("total_purchase", total_purchase),
            ("is_success", is_success),
            ("total_item", total_item),
            ("user_level", UserLevel),
            ("item_name", item_name)
        );

    /// <summary>
    /// The two flags are sent as given and not checked against each other: false and true go out as
    /// "0" and "1".
    /// </summary>
    public static void Track_Decorate(string parent_item_name, string child_item_name, bool is_old, bool is_new) =>
        Track(
            ModeEvent.decorate,
            ("parent_item_name", parent_item_name),
            ("child_item_name", child_item_name),
            ("is_old", is_old),
            ("is_new", is_new)
        );

    public static void Track_DailyCheckIn(int day_checkin, string reward, long amount) =>
        Track(ModeEvent.daily_checkin, ("day_checkin", day_checkin), ("reward", reward), ("amount", amount));

    public static void Track_PartTimeJob(
        int play_times,
        bool is_success,
        int time_remain,
        string require_info,
        string item_name
    ) =>
        Track(
            ModeEvent.part_time,
            ("play_times", play_times),
            ("is_success", is_success),
            ("time_remain", time_remain),
            ("require_info", require_info),
            ("item_name", item_name)
        );

    public static void Track_LiveStreamEating(string placement, string eating_step) =>
        Track(ModeEvent.live_stream_eating, ("placement", placement), ("eating_step", eating_step));

    public static void Track_PK(int pk_step, int isWin, Tracking_PKStep pk_step_name)
    {
        // isWin is already a number and reaches Text unchanged, without the conversion Track gives
        // a bool.
        Track(ModeEvent.pk, ("pk_step", pk_step), ("is_win", isWin));
        // The funnel gets both the name and the number of the enum member, so renaming or
        // renumbering Tracking_PKStep alters the reported steps.
        MyZephroSDK.FunnelLog(nameof(GameMode.PK), pk_step_name.ToString(), (int)pk_step_name);
    }

    public static void Track_PlayTime(string placement, bool status, int time_play) =>
        Track(
            ModeEvent.play_time_mode,
            ("total_time_play", time_play),
            ("status_step", status),
            ("placement", placement)
        );

    /// <summary>
    /// Keys within one call must differ, since ToDictionary throws on a duplicate. A bool is turned
    /// into 1 or 0 before Text sees it; other values are passed as they are.
    /// </summary>
    private static void Track(ModeEvent name, params (string Key, object Value)[] parameters) =>
        QLGameLog.LogEvent(
            name.ToString(),
            parameters.ToDictionary(
                p => p.Key,
                p => QLGameLog.Text(p.Value is bool flag ? Convert.ToInt32(flag) : p.Value)
            )
        );
}
