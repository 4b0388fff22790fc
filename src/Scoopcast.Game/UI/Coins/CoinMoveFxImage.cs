/*
 * Builds a square node that joins the flight component to a picture filling it, so that code which
 * takes the node can find CoinMoveFX there and start the flight.
 */
namespace Scoopcast.Game;

/// <summary>A flying coin with the picture that it carries.</summary>
public sealed class CoinMoveFxImage : Component
{
    private const float Side = 52;

    public CoinMoveFxImage(Sprite? picture)
    {
        LoadImage(picture);
        this.Sized(Side).With(coinMoveFX).Add(imgIcon.Fill());
    }

    public Picture imgIcon { get; } = new();
    public CoinMoveFX coinMoveFX { get; } = new();

    public void LoadImage(string fileName, string path) => LoadImage(GameUtils.LoadImage(fileName, path));

    public void LoadImage(Sprite? picture) => imgIcon.Sprite = picture;
}
