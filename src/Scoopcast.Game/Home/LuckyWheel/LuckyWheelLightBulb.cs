namespace Scoopcast.Game;

/// <summary>A bulb on the wheel's rim. The odd ones blink half a beat behind the even ones.</summary>
public sealed class LuckyWheelLightBulb : Component
{
    private const float BlinkSeconds = 0.5f;

    private readonly int bulbIndex;
    private readonly Picture lightOn = new("daily/wheel/bulb_on");
    private readonly Picture lightOff = new("daily/wheel/bulb_off");

    public LuckyWheelLightBulb(int bulbIndex)
    {
        this.bulbIndex = bulbIndex;
        this.Add(lightOff, lightOn.Hidden());
    }

    public bool IsLit => lightOn.Node.Active;

    // The routine ends whenever the bulb is hidden, so there is never a second one.
    protected override void OnEnabled() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        if (bulbIndex % 2 == 1)
            yield return Wait.Seconds(BlinkSeconds);
        for (bool lit = true; ; lit = !lit)
        {
            (lightOn.Node.Active, lightOff.Node.Active) = (lit, !lit);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
