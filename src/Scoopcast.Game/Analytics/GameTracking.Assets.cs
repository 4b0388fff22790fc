/*
 * Reports a change in a player's asset twice: as a full asset_change event through QLGameLog, then
 * as currency earned or spent through MyZephroFirebaseTracking. The public overloads only fix the
 * direction and, where the caller knows them, pack the amounts; TrackAsset does the work. It
 * writes into the dictionary passed in, replacing entries under the same keys, so a caller who
 * reuses the map sees the additions.
 */
using System.Globalization;

namespace Scoopcast.Game;

// Changes to the player's currencies and items. Each form fills the caller's map and logs it.
public static partial class GameTracking
{
    public const string TYPE_INCREASE = "increase";
    public const string TYPE_DECREASE = "decrease";

    /// <summary>The places that have a fixed name in asset events.</summary>
    public enum TrackingLocation
    {
        /// <summary>
        /// Sent by its member name, so a rename changes the location seen in the events.
        /// </summary>
        shop,
    }

    public static void TrackAssetIncrease(
        DBGameData? gameData,
        string type,
        TrackingLocation location,
        Dictionary<string, string> customData
    ) => TrackAssetIncrease(gameData, type, location.ToString(), customData);

    public static void TrackAssetIncrease(
        DBGameData? gameData,
        string type,
        string location,
        Dictionary<string, string> customData
    ) => TrackAsset(gameData, type, location, TYPE_INCREASE, customData);

    /// <summary>
    /// The order is change, after, before. All three are long, so a swap compiles unnoticed: a rise
    /// from 100 to 150 is passed as 50, 150, 100.
    /// </summary>
    public static void TrackAssetIncrease(
        DBGameData? gameData,
        string type,
        string location,
        long value_change,
        long value_after,
        long value_before,
        Dictionary<string, string> customData
    ) => TrackAsset(gameData, type, location, TYPE_INCREASE, customData, (value_change, value_after, value_before));

    public static void TrackAssetDecrease(
        DBGameData? gameData,
        string type,
        string location,
        Dictionary<string, string> customData
    ) => TrackAsset(gameData, type, location, TYPE_DECREASE, customData);

    public static void TrackAssetDecrease(
        DBGameData? gameData,
        string type,
        string location,
        long value_change,
        long value_after,
        long value_before,
        Dictionary<string, string> customData
    ) => TrackAsset(gameData, type, location, TYPE_DECREASE, customData, (value_change, value_after, value_before));

    private static void TrackAsset(
        DBGameData? gameData,
        string type,
        string location,
        string changeType,
        Dictionary<string, string> map,
        (long Change, long After, long Before)? values = null
    )
    {
        // Without game data neither report is sent and the map stays as it was.
        if (gameData is null)
            return;
        map["asset_type"] = type;
        map["location"] = location;
        map["change_type"] = changeType;
        // Matches only when amounts were given; otherwise these three entries are not written, and
        // any the caller put there stay.
        if (values is var (change, after, before))
        {
            map["value_change"] = QLGameLog.Text(change);
            map["value_after"] = QLGameLog.Text(after);
            map["value_before"] = QLGameLog.Text(before);
        }
        QLGameLog.LogEvent(QLGameLogCode.asset_change, map);

        bool earned = changeType == TYPE_INCREASE;
        long stated = long.TryParse(map.GetValueOrDefault("change_value"), CultureInfo.InvariantCulture, out long n)
            ? n
            : 0;
        // An exception in the second report ends here as a logged error, so it cannot stop the
        // caller's flow; the asset_change event has been logged by then.
        try
        {
            if (earned)
                MyZephroFirebaseTracking.TrackEvent_EarnVirtualCurrency(type, stated, location);
            else
                MyZephroFirebaseTracking.TrackEvent_SpendVirtualCurrency(type, values?.Change ?? stated, location);
        }
        catch (Exception e)
        {
            string flow = earned ? "earn" : "spend";
            SimpleLog.LogError(
                $"Tracking try log {flow} virtual currency fail: - Msg: {e.Message} - StackTrace:{e.StackTrace}"
            );
        }
    }
}
