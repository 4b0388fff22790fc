namespace Scoopcast.Game;

/// <summary>The events of the game's modes; each is logged under its own name.</summary>
public enum GameTracking_Tobrimel_Event
{
    live_stream,
    go_market,
    decorate,
    daily_checkin,
    part_time,
    btn_click,
    live_stream_eating,
    pk,
    play_time_mode,
}

/// <summary>The funnel steps of a versus match.</summary>
public enum Tracking_PKStep
{
    Prepare,
    MakeIceCream,
    Live,
    EndLive,
}

/// <summary>The funnel steps of a visit to the supermarket.</summary>
public enum Tracking_SupermarketStep
{
    Shopping,
    Paying,
    Live,
}
