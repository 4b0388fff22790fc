/*
 * Builds the panel's tree: a plate holding the round avatar, the name, and the experience bar with
 * the level written over it. There are three places to press: the plate opens the profile, the
 * avatar goes to OnClickAvatar and the name goes to the tester entry. The other half of the class
 * fills in the texts, portrait and bar.
 */
namespace Scoopcast.Game;

public sealed partial class PlayerInfoPanel
{
    private const float Width = 304;
    private const float Height = 76;
    private const float TextWidth = 204;
    private const float TextX = 30;

    private readonly Picture portrait = new();
    private readonly CheckIsTesterController testerEntry = new();

    public PlayerInfoPanel()
    {
        // Both texts sit in boxes 204 wide and 30 high, which leave no room for a second line.
        txtName.Wrap = txtLevel.Wrap = false;
        // The avatar measures 76 + 6 = 82, so it stands out over the plate's height of 76. Its
        // mask has a radius of 38, half the portrait's side, which makes the portrait round.
        var plate = Theme
            .Pill(Width, Height)
            .Named("BtnProfile")
            .Add(
                Theme
                    .Pill(Height + 6, Height + 6, Palette.Mint)
                    .Named("BtnAvatar")
                    .At(Anchor.Left, Height / 2, 0)
                    .With(new Button().OnClick(OnClickAvatar))
                    .Add(
                        new Node("Portrait")
                            .Fill(new Insets(Theme.Outline, Theme.Outline))
                            .With(new Mask { CornerRadius = Height / 2 })
                            .Add(portrait.Sized(Height).Docked(Anchor.Bottom))
                    ),
                txtName
                    .Named("PlayerName")
                    .Sized(TextWidth, 30)
                    .At(TextX, 17)
                    .With(new Button().OnClick(testerEntry.OnClickText)),
                progressBar.At(TextX, -14).Add(txtLevel.Fill())
            );
        this.Sized(Width, Height)
            .With(testerEntry)
            .Add(Theme.Tappable(plate).With(new MyButton()).OnClick(OnClickProfile));
    }

    public Label txtName { get; } = Theme.Body(size: 24);

    public Label txtLevel { get; } = Theme.Body(size: 20);

    public ProgressBar progressBar { get; } = Theme.Bar(TextWidth, 30, Palette.Lilac);
}
