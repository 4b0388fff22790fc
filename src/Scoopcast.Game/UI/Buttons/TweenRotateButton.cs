namespace Scoopcast.Game;

/// <summary>Turns the button on its node while it is pressed.</summary>
public sealed class TweenRotateButton : TweenButton
{
    /// <summary>The resting rotation, from 0 to 360 degrees.</summary>
    public float firstRotate { get; private set; }
    public float rotateAngle { get; set; } = -90;

    protected override void OnCreated()
    {
        base.OnCreated();
        firstRotate = (Target.Rotation % 360 + 360) % 360;
    }

    protected override Tween Press() => TurnTo(rotateAngle);

    protected override Tween Release() => TurnTo(firstRotate);

    private Tween TurnTo(float degrees) =>
        Target.TweenRotation(MyUtils.ShortestTurn(Target.Rotation, degrees), duration).Relative();
}
