using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>A backdrop as large as the view.</summary>
public sealed record WallDecoSO(int index, string namecode, int buy_price, bool adLock = false) : IDecoItem
{
    public string PicturePath => "stand/walls/" + namecode;

    [JsonIgnore]
    public Sprite image => Sprite.Load(PicturePath);
}
