namespace Scoopcast.Game;

/// <summary>Words that fade in as they rise to their place, like those of a countdown. A place is a local position.</summary>
public static class RisingText
{
    private const float Rise = 50;
    private const float FadeSeconds = 0.2f;

    /// <summary>Puts the text below its place, still unseen.</summary>
    public static void Prepare(Label label, string text, Vector2 place)
    {
        label.KillTweens();
        (label.Text, label.Alpha, label.Node.Active) = (text, 0, true);
        label.Node.LocalPosition = place - new Vector2(0, Rise);
    }

    /// <summary>Ends after <paramref name="hold"/> seconds, as the text begins to fade.</summary>
    public static IEnumerator<Wait> Show(Label label, string text, Vector2 place, float hold)
    {
        Prepare(label, text, place);
        label.TweenAlpha(1, FadeSeconds);
        label.TweenLocalPosition(place, FadeSeconds).Eased(Ease.OutQuad);
        yield return Wait.Seconds(hold);
        label.TweenAlpha(0, FadeSeconds);
    }
}
