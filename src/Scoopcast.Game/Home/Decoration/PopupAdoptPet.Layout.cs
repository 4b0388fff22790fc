/*
 * Lays out the adoption certificate, with the pet, its name field, the date and owner entries and
 * the stamp, and the button that accepts it. The constructor leaves the pet's container and the
 * entries' labels empty, to be filled when a pet is shown. Submitting the name and pressing the
 * button both lead to OnClickAccept.
 */
namespace Scoopcast.Game;

public sealed partial class PopupAdoptPet
{
    /// <summary>
    /// AcceptY is derived from this, so the button moves with the certificate: -8 puts it at -348.
    /// </summary>
    private const float CertificateY = -8;

    /// <summary>The button stands on the certificate, below the owner's line.</summary>
    private const float AcceptY = CertificateY - 340;

    private readonly Node m_PetContainer = new("Pet");
    private readonly TextField m_NameField = Theme.Field(null, 400, 72);
    private readonly Label m_DateTxt = Theme.Body(size: 22).Colored(Palette.SoftInk);
    private readonly Label m_DateAdoptTxt = Theme.Body(size: 30);
    private readonly Label m_OwnerTxt = Theme.Body(size: 22).Colored(Palette.SoftInk);
    private readonly Label m_RealOwnerTxt = Theme.Body(size: 30);
    private readonly Rig m_StampAnim = new("adoption_stamp");

    public PopupAdoptPet()
    {
        m_NameField.Submitted += _ => OnClickAccept();
        // Tied to the rig's events, so that the sound keeps time with the stamp. The event's
        // argument is ignored, so each event in the animation plays it.
        m_StampAnim.Event += _ => SoundConfig.getInstance().PlaySoundCompleteStep();
        this.AsPopup()
            .With(new FadeGroup())
            .Add(
                Theme.Dimmer(),
                new Picture("home/decoration/certificate")
                    .Named("Certificate")
                    .At(0, CertificateY)
                    .PopsIn()
                    .Add(
                        Theme.Ribbon("Deco/adoption_title", 440, Tone.Mint).At(Anchor.Top, 0, -24),
                        m_PetContainer.Scaled(1.15f).At(0, 117),
                        Theme.Body("Deco/pet_name_label", 22).Colored(Palette.SoftInk).Sized(400, 30).At(0, 41),
                        m_NameField
                            .Named("NameField")
                            .At(0, -13)
                            .Add(Theme.Icon("edit", 44).At(Anchor.TopRight, -8, -10)),
                        Entry(m_DateTxt, m_DateAdoptTxt, -95),
                        Entry(m_OwnerTxt, m_RealOwnerTxt, -195),
                        m_StampAnim.At(140, -171)
                    ),
                Theme
                    .Button("Deco/adoption_accept", width: 300)
                    .Named("BtnAccept")
                    .At(0, AcceptY)
                    .With(new BackButton())
                    .PopsIn(0.15f)
                    .OnClick(OnClickAccept)
            );
    }

    /// <summary>
    /// Stacks a value 34 below its heading: the date entry at -95 has its value at -129, and the
    /// owner entry at -195 has it at -229.
    /// </summary>
    private static Node Entry(Label heading, Label value, float y)
    {
        // Holds a long name to one line, as the box is only 40 high.
        value.Wrap = false;
        return new Node("Entry").At(-86, y).Add(heading.Sized(240, 30), value.Sized(240, 40).At(0, -34));
    }
}
