/*
 * Builds the rating dialog in the constructor and wires it to the other half of the class: the
 * dialog gets HideRate, and the button ClickRate, which counts the stars in the field kept here.
 */
namespace Scoopcast.Game;

public sealed partial class PopupRate
{
    private const float StarScale = 2.6f;

    private readonly Star star = new();

    public PopupRate() =>
        this.Dialog("Settings/rate_us", 560, 560, HideRate, PopupOrder.TransparentInfo3)
            .With(new MrecSlot(nameof(PopupRate)))
            .Add(
                new Picture(ScoopcastGame.Icon).Sized(140).At(-176, 128),
                Theme.Body("Settings/rate_msg", 30).Aligned(Anchor.Left).Sized(330, 140).At(80, 128),
                Theme.Well(492, 124).At(0, -28).Add(star.Scaled(StarScale)),
                Theme.Button("Settings/rate_send").At(Anchor.Bottom, 0, 104).OnClick(ClickRate)
            );
}
