using System.Globalization;

namespace Scoopcast.Game;

/// <summary>The clock of shops, chests, offers and seasons. It is the device's own; no server is asked for the time.</summary>
public sealed class MyTimeManager : SingletonObject<MyTimeManager>
{
    /// <summary>When the game was opened, in Unix seconds.</summary>
    public double m_TimeOpenGame;

    /// <summary>Set by <see cref="LoadServerTime"/>, and cleared whenever the player leaves the game.</summary>
    public bool m_IsSyncTimeWithServer;
    public DateTime m_ServerTime;

    /// <summary>How far the server's clock was ahead at its last answer.</summary>
    public TimeSpan m_DeltaTime;

    /// <summary>The time that <see cref="GetTimeNow"/> gives.</summary>
    public static DateTime Now => WallClock.Now;

    public static MyTimeManager getInstance() => getInstance(nameof(MyTimeManager));

    public void LogTimeOpenGame() => m_TimeOpenGame = MyUtils.GetCurrentTimeInSeconds();

    /// <summary>The seconds since the game was opened, cut to hundredths.</summary>
    public double GetTimeFromOpenGame() =>
        Math.Truncate((MyUtils.GetCurrentTimeInSeconds() - m_TimeOpenGame) * 100) / 100;

    public (bool ok, DateTime now) GetTimeNow() => (true, Now);

    public void LoadServerTime(Action<bool, DateTime>? onComplete = null)
    {
        m_IsSyncTimeWithServer = true;
        onComplete?.Invoke(true, Now);
    }

    public void SetToday() => LoadServerTime((ok, time) => m_ServerTime = ok ? time : Now);

    /// <summary>The device's clock needs no reloading.</summary>
    public void ReloadServerTime() { }

    /// <summary>Takes a server's answer to a request for the time: Unix milliseconds, as text.</summary>
    public void OnServerTime(bool ok, string? timestamp, Action<bool, DateTime>? onComplete)
    {
        SimpleLog.Log("ServerTime ", ok, timestamp);
        var time = ok ? ParseTimestamp(timestamp) : null;
        m_IsSyncTimeWithServer = time is not null;
        if (time is { } serverTime)
        {
            m_ServerTime = serverTime;
            m_DeltaTime = serverTime - Now;
        }
        onComplete?.Invoke(m_IsSyncTimeWithServer, m_ServerTime);
    }

    protected override void OnFocus(bool focused) => m_IsSyncTimeWithServer &= focused;

    protected override void OnPause(bool paused)
    {
        Log.Info("Out Of App");
        m_IsSyncTimeWithServer &= !paused;
    }

    private static DateTime? ParseTimestamp(string? timestamp) =>
        long.TryParse(timestamp, CultureInfo.InvariantCulture, out long milliseconds)
        && milliseconds >= 0
        && milliseconds <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? WallClock.ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime)
            : null;
}
