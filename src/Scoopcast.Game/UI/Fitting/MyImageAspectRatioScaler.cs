namespace Scoopcast.Game;

/// <summary>Makes the picture on its node cover the parent in its sprite's own shape. Without a sprite it does nothing.</summary>
public sealed class MyImageAspectRatioScaler : MyAspectRatioScaler
{
    protected override Vector2? Shape => Node.Get<Picture>()?.Sprite?.Size;
}
