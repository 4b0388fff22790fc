/*
 * Builds the donation bubble, keeping its timer ring, gift and gold text in fields because the
 * rest of the class fills and animates them.
 */
namespace Scoopcast.Game;

public sealed partial class ViewerDonate
{
    private readonly Label m_GoldText = Theme.Title(size: 26);
    private readonly Picture m_ImageTime = new("live/stream/timer") { FillDirection = FillDirection.Clockwise };
    private readonly Node m_TextGoldFlyPos = new("GoldTextPos");
    private readonly Picture gift = new("live/stream/gift");

    public ViewerDonate()
    {
        var look = new Node("BtnDonate")
            .Sized(150, 176)
            .Add(
                new Picture("live/stream/bubble").At(0, 14).Add(m_ImageTime, gift.At(0, 4)),
                new Slab(Tone.Sky, radius: 24, lip: 8)
                    .Sized(140, 56)
                    .At(0, -60)
                    .Add(Theme.Amount("gold", m_GoldText).At(0, 4)),
                Theme.Icon("ad", 54).At(52, 66).Rotated(-10)
            );
        // The marker stays outside the tappable look and gives the rising gold text its starting
        // point. The bubble begins hidden until Activate shows it.
        this.Sized(150, 176).Hidden().Add(Theme.Tappable(look).OnClick(OnClickReceive), m_TextGoldFlyPos);
    }
}
