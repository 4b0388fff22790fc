namespace Scoopcast.Game;

/// <summary>One of the two in a versus match, as its screens show her. Without a skin she has the default look.</summary>
public readonly record struct Streamer(string Name, string? Skin)
{
    public static Streamer Player => new(DBHelper.GetPlayer()?.username ?? "", DBHelper.GameData.data.current_skin);

    public static Streamer Rival =>
        GameDataManager.getInstance().m_PKRivalData is { name: { } name } rival
            ? new(LanguageUtils.GetLocalizeShort(name, LanguageCategory.NPC_Name), rival.skinName)
            : new("", null);

    /// <summary>The player's side is pink on every screen, and the rival's blue.</summary>
    public static Tone ToneOf(PlayTeam side) => side == PlayTeam.TeamA ? Tone.Pink : Tone.Sky;
}
