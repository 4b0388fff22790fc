namespace Scoopcast.Game;

/// <summary>The names of the events that mark the course of a match.</summary>
public static class FirebaseEvent
{
    public const string MATCH_START = "match_start";
    public const string MATCH_END = "match_end";
    public const string MATCH_WIN = "match_win";
    public const string MATCH_LOSE = "match_lose";
    public const string MATCH_SKIP = "match_skip";
}
