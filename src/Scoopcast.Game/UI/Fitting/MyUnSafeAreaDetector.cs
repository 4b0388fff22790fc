namespace Scoopcast.Game;

/// <summary>Lets a background inside the safe area reach up under whatever covers the top of the view.</summary>
public sealed class MyUnSafeAreaDetector : MySafeAreaDetector
{
    protected override float TopAnchor(float safeTop, float screenHeight) => screenHeight / safeTop;
}
