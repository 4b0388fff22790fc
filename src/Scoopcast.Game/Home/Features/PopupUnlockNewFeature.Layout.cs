/*
 * Builds the popup's tree around two groups, title and buttons, which the other half of the class
 * shows and hides together through Reveal. The icon and the animation container share one spot
 * over the rays, since Show fills only one of them for a given feature.
 */
namespace Scoopcast.Game;

public sealed partial class PopupUnlockNewFeature
{
    /// <summary>
    /// Common to the rays, the animation and the still icon, so that whichever picture is shown
    /// stays centred on the rays.
    /// </summary>
    private const float IconY = 130;

    private readonly Node title = new("Title");
    private readonly Node buttons = new("Buttons");
    /// <summary>
    /// Emptied on each Show, so nothing lasting should be added to it.
    /// </summary>
    private readonly Node animContainer = new("Animation");
    private readonly Picture icon = new();
    private readonly Label featureName = Theme.Body(size: 48).Colored(Palette.Accent);
    private readonly Label about = Theme.Body(size: 27);

    /// <summary>
    /// The ribbon and confetti hang under title, and Home and Go under buttons, so neither choice
    /// can be pressed until Reveal(true).
    /// </summary>
    public PopupUnlockNewFeature() =>
        this.AsPopup()
            .With(new FadeGroup())
            .Add(
                Theme.Dimmer(),
                Celebration.Rays(720).At(0, IconY),
                Theme
                    .Panel(540, 220)
                    .At(0, -180)
                    .PopsIn()
                    .Add(featureName.Sized(480, 64).At(0, 54), about.Sized(470, 92).At(0, -28)),
                animContainer.Sized(400).At(0, IconY),
                icon.Sized(320).At(0, IconY),
                title
                    .Fill()
                    .Add(Theme.Ribbon("GameFeatures/new_feature", 440).At(0, 400).PopsIn(), Celebration.Confetti()),
                buttons
                    .At(0, -376)
                    .PopsIn()
                    .Add(
                        Theme
                            .Button("GameFeatures/go_home", Tone.Cream, 230, icon: "home")
                            .Named("BtnHome")
                            .At(-155, 0)
                            .With(new BackButton())
                            .OnClick(OnClickGoHome),
                        Theme.Button("GameFeatures/go", width: 290).Named("BtnGo").At(125, 0).OnClick(OnClickGo)
                    )
            );
}
