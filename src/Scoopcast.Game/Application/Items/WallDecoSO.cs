using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>A backdrop as large as the view.</summary>
public sealed record WallDecoSO(int index, string namecode, int buy_price, bool adLock = false) : IDecoItem
{
    public string PicturePath => "stand/walls/" + namecode;

    /// <summary>Home's own drawing of the wall, where there is one: without the props that its side buttons would cover.</summary>
    public string HomePicturePath => "stand/walls/home/" + namecode;

    [JsonIgnore]
    public Sprite image => Sprite.Load(PicturePath);

    [JsonIgnore]
    public Sprite homeImage => Sprite.Find(HomePicturePath) ?? image;
}
