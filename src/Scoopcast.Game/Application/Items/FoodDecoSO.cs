using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>A treat on display, which stands on its picture's bottom edge.</summary>
public sealed record FoodDecoSO(int index, string namecode, int buy_price, bool adLock = false) : IDecoItem
{
    public string PicturePath => "stand/foods/" + namecode;

    [JsonIgnore]
    public Sprite image => Sprite.Load(PicturePath);
}
