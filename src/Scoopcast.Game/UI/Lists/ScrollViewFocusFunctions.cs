namespace Scoopcast.Game;

/// <summary>
/// Brings an item or a point to the middle of a scroll view. A normalised position runs from (0, 0), the content's
/// lower left in sight, to (1, 1); a point counts from the content's lower left corner.
/// </summary>
public static class ScrollViewFocusFunctions
{
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, IElement item)
    {
        var content = scrollView.Content;
        return scrollView.CalculateFocusedScrollPosition(
            content.ToLocal(item.Node.WorldRect.Center) - content.Rect.Min
        );
    }

    /// <summary>Along an axis that cannot scroll, the position stays as it is.</summary>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, Vector2 focusPoint)
    {
        var (content, viewport) = (scrollView.Content, scrollView.Node.Size);
        var overflow = content.Size * content.Scale - viewport;
        var position = PositionOf(scrollView);
        int axis = scrollView.Axis == Axis.Horizontal ? 0 : 1;
        if (overflow[axis] > 0)
            position[axis] = Math.Clamp((focusPoint * content.Scale - viewport / 2)[axis] / overflow[axis], 0, 1);
        return position;
    }

    public static void FocusOnItem(this ScrollView scrollView, IElement item) =>
        MoveTo(scrollView, scrollView.CalculateFocusedScrollPosition(item));

    public static void FocusAtPoint(this ScrollView scrollView, Vector2 focusPoint) =>
        MoveTo(scrollView, scrollView.CalculateFocusedScrollPosition(focusPoint));

    public static IEnumerator<Wait> FocusOnItemCoroutine(this ScrollView scrollView, IElement item, float speed) =>
        scrollView.LerpToScrollPositionCoroutine(scrollView.CalculateFocusedScrollPosition(item), speed);

    public static IEnumerator<Wait> FocusAtPointCoroutine(
        this ScrollView scrollView,
        Vector2 focusPoint,
        float speed
    ) => scrollView.LerpToScrollPositionCoroutine(scrollView.CalculateFocusedScrollPosition(focusPoint), speed);

    /// <summary>Eases to a position in 1 / <paramref name="speed"/> seconds of real time.</summary>
    public static IEnumerator<Wait> LerpToScrollPositionCoroutine(
        this ScrollView scrollView,
        Vector2 targetNormalizedPos,
        float speed
    )
    {
        var start = PositionOf(scrollView);
        for (float t = 0; t < 1; t += speed * Time.RealDelta)
        {
            MoveTo(scrollView, Vector2.Lerp(start, targetNormalizedPos, Ease.OutQuad.At(t)));
            yield return Wait.NextFrame;
        }
        MoveTo(scrollView, targetNormalizedPos);
    }

    // A vertical view's progress counts from the top.
    private static Vector2 PositionOf(ScrollView view) =>
        view.Axis == Axis.Horizontal ? new Vector2(view.Progress, 0) : new Vector2(0, 1 - view.Progress);

    private static void MoveTo(ScrollView view, Vector2 position) =>
        view.Progress = view.Axis == Axis.Horizontal ? position.X : 1 - position.Y;
}
