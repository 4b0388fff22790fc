namespace Scoopcast.Game;

/// <summary>Anchors its node to the part of the view that nothing of the device covers.</summary>
public class MySafeAreaDetector : WindowFitter
{
    public Node m_RectTransform => Node;
    public Rect lastSafeArea { get; private set; }
    public bool m_AppliedSafeArea { get; private set; }

    /// <summary>Acts once for each shape of the window.</summary>
    public void ApplySafeArea()
    {
        if (!m_AppliedSafeArea)
            ApplySafeArea(Screen.SafeArea, Screen.Size);
    }

    public void ApplySafeArea(Rect area, Vector2 screen)
    {
        m_RectTransform.AnchorMin = area.Min / screen;
        m_RectTransform.AnchorMax = new Vector2(area.Max.X / screen.X, TopAnchor(area.Max.Y, screen.Y));
        (lastSafeArea, m_AppliedSafeArea) = (area, true);
    }

    protected virtual float TopAnchor(float safeTop, float screenHeight) => safeTop / screenHeight;

    protected override void Fit()
    {
        m_AppliedSafeArea = false;
        ApplySafeArea();
    }
}
