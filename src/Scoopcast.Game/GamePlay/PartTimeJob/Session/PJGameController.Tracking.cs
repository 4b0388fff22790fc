/*
 * Gathers what was ordered and what was tried, and sends it as one analytics event at game over or
 * on quitting. StartOrdering adds to both lists together, and RecordAttempt fills the newest
 * attempt list.
 */
namespace Scoopcast.Game;

// The session's analytics event: every order, and every attempt at it.
public sealed partial class PJGameController
{
    private readonly List<PJProductModel> _productHistory = [];

    /// <summary>One list for each order of <see cref="_productHistory"/>.</summary>
    private readonly List<List<PlayerSelectionData>> _playerSelectionHistory = [];

    public void OnGameOver() => TrackGameEvent(isExit: false);

    /// <summary>
    /// An order without attempts leaves an empty part between the bars, so the parts of item_name
    /// still line up with those of require_info.
    /// </summary>
    public void TrackGameEvent(bool isExit) =>
        GameTracking.Track_PartTimeJob(
            play_times: DBHelper.GameData.data.pj_play_times,
            is_success: !isExit && GetServedCustomerCount() > 0,
            time_remain: (int)CurrentTime,
            require_info: string.Join('|', _productHistory.Select(order => order.Product)),
            item_name: string.Join('|', _playerSelectionHistory.Select(attempts => string.Join(',', attempts)))
        );

    /// <summary>
    /// Does nothing before the first order. The trays are copied, so later changes to them do not
    /// alter the record.
    /// </summary>
    private void RecordAttempt() =>
        _playerSelectionHistory
            .LastOrDefault()
            ?.Add(
                new PlayerSelectionData(
                    [.. _currentIngredients.Select(record => record?.type ?? PJIngredient.None)],
                    _currentCookingMethod
                )
            );
}
