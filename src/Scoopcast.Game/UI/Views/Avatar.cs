/*
 * Reuses the RemoteImage on the picture's node, or adds one, so repeated loads go through the same
 * component.
 */
namespace Scoopcast.Game;

/// <summary>A player's picture, fetched from its address.</summary>
public sealed class Avatar(Picture picture) : Component
{
    public Picture image { get; } = picture;
    public RemoteImage? remoteImage { get; private set; }

    public void LoadAvatar(string url)
    {
        remoteImage = image.Node.GetOrAdd<RemoteImage>();
        remoteImage.LoadImageFromURL(url, RemoteImage.SmallestSide, null, false);
    }
}
