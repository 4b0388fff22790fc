namespace Scoopcast.Game;

public sealed partial class PlayerInfoPanel
{
    private const float Width = 304;
    private const float Height = 76;
    private const float TextWidth = 204;
    private const float TextX = 30;

    private readonly Picture portrait = new();

    public PlayerInfoPanel()
    {
        txtName.Wrap = txtLevel.Wrap = false;
        var plate = Theme
            .Pill(Width, Height)
            .Named("BtnProfile")
            .Add(
                new Box(Palette.Mint, Box.Round)
                    .Sized(Height + 4)
                    .At(Anchor.Left, Height / 2, 0)
                    .With(new Mask { CornerRadius = Height / 2 + 2 })
                    .Add(portrait.Sized(Height + 8).Docked(Anchor.Bottom, 0, -4)),
                Theme.Pill(Height + 8, Height + 8, Palette.Panel.WithAlpha(0)).At(Anchor.Left, Height / 2, 0),
                txtName.Sized(TextWidth, 30).At(TextX, 17),
                progressBar.At(TextX, -14).Add(txtLevel.Fill())
            );
        this.Sized(Width, Height).Add(Theme.Tappable(plate).With(new MyButton()).OnClick(OnClickProfile));
    }

    public Label txtName { get; } = Theme.Body(size: 24);

    public Label txtLevel { get; } = Theme.Body(size: 20);

    public ProgressBar progressBar { get; } = Theme.Bar(TextWidth, 30, Palette.Lilac);
}
