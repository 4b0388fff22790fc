namespace Scoopcast.Game;

/// <summary>Shows either a still picture or one of several named animations in its place.</summary>
public sealed class ImageAnim(Picture picture) : Component
{
    public Picture img { get; } = picture;
    public List<IElement> anims { get; } = [];

    /// <param name="path">Empty keeps the picture that is there.</param>
    public void LoadImages(string fileName, string? path)
    {
        img.SetActive(true);
        if (!string.IsNullOrEmpty(path))
            img.Sprite = GameUtils.LoadImage(fileName, path);
        anims.ForEach(anim => anim.SetActive(false));
    }

    public void ShowAnim(string name)
    {
        img.SetActive(false);
        anims.ForEach(anim => anim.SetActive(anim.Node.Name == name));
    }
}
