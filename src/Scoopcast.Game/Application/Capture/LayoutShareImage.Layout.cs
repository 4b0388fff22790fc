/*
 * Builds the share popup's element tree in its constructor: a dimmer, a tilted card that holds the
 * picture and its caption, and two buttons. The picture is a field because Show sets its sprite,
 * and the card and buttons are fields because AnimShow scales them up from zero.
 */
namespace Scoopcast.Game;

public sealed partial class LayoutShareImage
{
    private readonly Picture mImageShare = new();
    private readonly Box print = Theme.Card(560, 662);
    private readonly CandyButton btnShare = Theme.Button("Gameplay/share", icon: "share");
    private readonly CandyButton btnCancel = Theme.Button("Gameplay/share_cancel", Tone.Pink, 220);

    public LayoutShareImage() =>
        this.AsPopup(PopupOrder.TransparentInfo)
            .Add(
                Theme.Dimmer(),
                print
                    .At(0, 70)
                    .Rotated(2)
                    .Add(
                        mImageShare.Fill(new Insets(20, 20, 20, 90)),
                        Theme.Amount("heart", Theme.Body("Gameplay/share_caption", 32)).At(Anchor.Bottom, 0, 46),
                        new Picture("live/stream/tape").At(Anchor.Top, 0, 0).Rotated(-4)
                    ),
                btnCancel.At(-140, -350).With(new BackButton()).OnClick(OnClickCancel),
                btnShare.At(120, -350).OnClick(OnClickShare)
            );
}
