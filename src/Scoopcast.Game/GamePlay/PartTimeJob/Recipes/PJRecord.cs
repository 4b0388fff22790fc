using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>What every row of the part-time job's tables has: a key and a picture.</summary>
public abstract class PJRecord
{
    public required int index { get; init; }

    public required string spritePath { get; init; }

    [JsonIgnore]
    public Sprite sprite => Sprite.Load(spritePath);
}
