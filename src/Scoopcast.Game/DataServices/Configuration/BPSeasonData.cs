namespace Scoopcast.Game;

/// <summary>The looks of a <see cref="DBBattlePassSeason"/>.</summary>
public sealed class BPSeasonData
{
    public string? top_img;
}
