/*
 * Keeps time as a UTC tick count that only Advance moves. Each armed timer sits in a shared table
 * under its absolute due time. Advance moves the count first, then rings the due alarms on the
 * calling thread, so callbacks already see the new time.
 */
using System.Collections.Concurrent;

namespace Scoopcast.Driver;

/// <summary>A wall clock that moves only when it is told to. Its timers, and so all time-outs, move with it.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private readonly ConcurrentDictionary<Alarm, DateTimeOffset> alarms = new();
    private long ticks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Manual", start.Offset, "Manual", "Manual");

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref ticks, time.Ticks);
        if (alarms.IsEmpty)
            return;
        // Re-arming counts from the new time, so a 10 s period advanced by 35 s rings once, then
        // is due 10 s later.
        foreach (var (alarm, due) in alarms)
        {
            if (due <= GetUtcNow())
                alarm.Ring();
        }
    }

    private sealed class Alarm(ManualClock clock, Action ring) : ITimer
    {
        private TimeSpan repeat;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            repeat = period > TimeSpan.Zero ? period : Timeout.InfiniteTimeSpan;
            // Leaving the table only stops the alarm; a later Change with a finite due time puts
            // it back.
            if (dueTime == Timeout.InfiniteTimeSpan)
                Dispose();
            else
                clock.alarms[this] = clock.GetUtcNow() + dueTime;
            return true;
        }

        public void Ring()
        {
            // Re-arms first, so that the callback can still change or dispose its own timer; a
            // one-shot, whose repeat is infinite, leaves the table here.
            Change(repeat, repeat);
            ring();
        }

        public void Dispose() => clock.alarms.TryRemove(this, out _);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
