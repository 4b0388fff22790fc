/*
 * Lays out the wheel screen and plays the confetti for a win. The constructor takes the number of
 * wedges from the settings; the prizes are put on the wheel later, by Initialize. Bulbs and prizes
 * are both placed by OnCircle, in degrees that run counter-clockwise from the right. Celebrate
 * switches the confetti on, and hiding the popup switches it off again.
 */
namespace Scoopcast.Game;

// A fairground at dusk. It lies under the header, so that the gold can be seen to arrive.
public sealed partial class PopupLuckyWheel
{
    private const string Art = "daily/wheel/";
    private const int Bulbs = 20;
    private const float BulbDistance = 278;

    private readonly WheelFace wheelTransform;
    private readonly Label txtSpinCount = Theme.Body(size: 32).Named("SpinCount");
    private readonly CandyButton spinButton = Theme.Button("LuckyWheel/spin", width: 340, height: 112);
    private readonly FadeGroup grayBtnEffect = new();
    private readonly Picture adIcon = Theme.Icon("ad", 72).Named("AdIcon");
    private readonly Node confetti = Celebration.Confetti();

    public PopupLuckyWheel()
    {
        // The settings field has its initializer in the other half of the class; initializers run
        // before this body, so it is already set.
        wheelTransform = new WheelFace(luckyWheelConfigSO.data.Count).Sized(520);
        this.AsPopup(PopupOrder.FullScreen)
            .Add(
                Theme.Backdrop("daily/fairground"),
                Celebration.Twinkles(600, 260).At(0, 380),
                new Picture(Art + "stand").Docked(Anchor.Bottom, 0, 170),
                new Node("Wheel")
                    .At(0, 22)
                    .PopsIn()
                    .Add(wheelTransform, new Picture(Art + "rim"))
                    .Add(Enumerable.Range(0, Bulbs).Select(Bulb))
                    .Add(new Picture(Art + "hub"), new WheelPointer(wheelTransform).At(0, 304)),
                Theme.Ribbon("LuckyWheel/title", 400).At(Anchor.Top, 0, -156).PopsIn(0.1f),
                new Node("Spins")
                    .At(Anchor.Bottom, 0, 226)
                    .With(new Row(12))
                    .Add(Theme.Body("LuckyWheel/spins_today", 26).Snug(), txtSpinCount.Snug()),
                new Node("Spin")
                    .At(Anchor.Bottom, 0, 92)
                    .With(grayBtnEffect)
                    .Add(spinButton.Add(adIcon.Rotated(10).At(Anchor.TopLeft, 14, -10))),
                Theme.CloseButton(Hide).At(Anchor.TopRight, -50, -50),
                confetti.Hidden()
            );
    }

    /// <summary>
    /// Twenty bulbs stand 18 degrees apart: bulb 0 is at the right and bulb 5, at 90 degrees, at
    /// the top.
    /// </summary>
    private static LuckyWheelLightBulb Bulb(int index) =>
        OnCircle(new LuckyWheelLightBulb(index), 360f / Bulbs * index, BulbDistance);

    private static T OnCircle<T>(T element, float degrees, float distance)
        where T : IElement
    {
        // Cosine gives x and sine gives y, so 90 degrees lands at (0, distance), straight up.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return element.At(cos * distance, sin * distance);
    }

    private void Celebrate(LuckyWheelItem slot)
    {
        slot.TweenPunch(0.2f, 0.6f);
        confetti.Active = true;
        // After an earlier win in the same visit the confetti is still active, so each popper has
        // to be started explicitly.
        foreach (var popper in confetti.GetAllInChildren<ParticleEmitter>())
            popper.Play();
    }

    // Shown again with the popup, the poppers would fire for nothing.
    protected override void OnDisabled() => confetti.Active = false;
}
