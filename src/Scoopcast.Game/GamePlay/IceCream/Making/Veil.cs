namespace Scoopcast.Game;

/// <summary>A wash of colour that clears each time its screen is shown, to soften the cut. It lets the pointer through.</summary>
public sealed class Veil : Component
{
    private const float ClearSeconds = 0.35f;

    private readonly Box wash;

    public Veil(Color color)
    {
        wash = new Box(color);
        this.Fill().Add(wash.Fill());
    }

    protected override void OnEnabled()
    {
        wash.KillTweens();
        wash.SetActive(true);
        wash.Alpha = 1;
        wash.TweenAlpha(0, ClearSeconds).OnComplete(() => wash.Hidden());
    }
}
