using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>A table, which hangs by its top edge: the far edge of its surface.</summary>
public sealed record TableDecoSO(int index, string namecode, int buy_price, bool adLock = false) : IDecoItem
{
    public string PicturePath => "stand/tables/" + namecode;

    [JsonIgnore]
    public Sprite image => Sprite.Load(PicturePath);
}
