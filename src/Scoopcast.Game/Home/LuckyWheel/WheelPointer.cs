namespace Scoopcast.Game;

/// <summary>The flap at the top of the wheel. Each peg that passes flicks it aside, and it springs back.</summary>
public sealed class WheelPointer : Component
{
    private const float FlickDegrees = 26;
    private const float ReturnRate = 14;

    private readonly WheelFace wheel;
    private float slotBelow;

    public WheelPointer(WheelFace wheel)
    {
        this.wheel = wheel;
        this.Add(new Picture("daily/wheel/pointer").Pivoted(new Vector2(0.5f, 0.66f)));
    }

    protected override void LateUpdate()
    {
        float slot = MathF.Round(wheel.Node.Rotation / wheel.SlotDegrees);
        Node.Rotation = slot < slotBelow ? FlickDegrees : Node.Rotation * MathF.Exp(-ReturnRate * Time.Delta);
        slotBelow = slot;
    }
}
