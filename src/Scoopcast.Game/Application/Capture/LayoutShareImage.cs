/*
 * Takes the share popup from creation to destruction. showLayoutShare stores the picture and
 * callbacks before it calls Show, which needs them. Either button hides the panel, runs its
 * callback and leaves the node to be destroyed after LingerSeconds. Sharing also saves the picture
 * to a file, and a popup reports the resulting place or a file error.
 */
namespace Scoopcast.Game;

/// <summary>Shows a picture and offers to share it. Each showing is a fresh panel.</summary>
[Template(TemplatePath)]
public sealed partial class LayoutShareImage : Component
{
    private const string TemplatePath = "Prefabs/UI/LayoutShareImage";
    private const string FileName = "ScreenShot.png";
    private const float LingerSeconds = 3;
    private const int PathLineLength = 32;

    private Sprite? mTex;
    private Action? mOnClickShare;
    private Action? mOnClickCancel;

    public static LayoutShareImage showLayoutShare(Sprite? texture, Action? onShare = null, Action? onCancel = null)
    {
        var panel = Templates.Load(TemplatePath).Instantiate<LayoutShareImage>();
        (panel.mTex, panel.mOnClickShare, panel.mOnClickCancel) = (texture, onShare, onCancel);
        panel.Show();
        return panel;
    }

    public void Show()
    {
        // Without a picture, the sprite that is already there stays.
        mImageShare.Sprite = mTex ?? mImageShare.Sprite;
        AnimShow();
    }

    public void OnClickShare()
    {
        AnimHide();
        // The callback runs before the picture is saved, so it must leave the picture usable.
        mOnClickShare?.Invoke();
        if (mTex is not null)
            Share(mTex);
    }

    public void OnClickCancel()
    {
        AnimHide();
        mOnClickCancel?.Invoke();
    }

    public void AnimShow()
    {
        Node.Active = true;
        Grow(btnShare, 0.5f);
        Grow(btnCancel, 0.8f);
        Grow(print, 0.4f);
    }

    public void AnimHide()
    {
        Node.Active = false;
        this.Sequence().Pause(LingerSeconds).Call(Node.Destroy);
    }

    private static void Grow(IElement part, float seconds) => part.Scaled(0).TweenScale(1, seconds).Eased(Ease.OutBack);

    private static void Share(Sprite picture)
    {
        try
        {
            // A null place means there is nothing to report, so no message appears.
            if (ISharing.Current.Share(MyUtils.SaveTextureToFile(picture, FileName)) is { } place)
                Tell($"{Text("share_saved")}\n{RichText.Escape(InLines(place))}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The picture was not shared", e);
            Tell(Text("share_failed"));
        }
    }

    // A path has no spaces to wrap at, and would shrink until nobody could read it.
    private static string InLines(string path)
    {
        if (path.Length <= PathLineLength)
            return path;
        // The search runs backwards from index 31, so a line that keeps its separator has at most
        // 32 characters. With separators at 8 and 25, a path of 40 breaks into 26 and 14. A
        // separator at index 0 does not count, as it would stand alone on a line.
        int separator = path.LastIndexOf(Path.DirectorySeparatorChar, PathLineLength - 1);
        int length = separator > 0 ? separator + 1 : PathLineLength;
        return $"{path[..length]}\n{InLines(path[length..])}";
    }

    private static void Tell(string message) => PopupMessage.Show(message, Text("share_title"));

    private static string Text(string code) => LanguageUtils.GetLocalizeShort(code, LanguageCategory.Gameplay);
}
