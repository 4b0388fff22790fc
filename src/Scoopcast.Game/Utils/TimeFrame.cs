namespace Scoopcast.Game;

/// <summary>One of a series of repeating spans of time. Its id keys whatever is renewed with each span.</summary>
public readonly record struct TimeFrame(DateTime start, DateTime end, int index, string id);
