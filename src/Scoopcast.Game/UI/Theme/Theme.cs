namespace Scoopcast.Game;

/// <summary>
/// The pieces that screens are made of. A <c>term</c> is a text key such as "Common/ok": its label follows the
/// language by itself. Leave the term out for a label that code fills.
/// </summary>
public static class Theme
{
    public const float Outline = 5;
    public const float ThinOutline = 4;

    private const float TitleOutlineWeight = 0.13f;

    /// <summary>White letters with a dark outline: titles, buttons, and anything written over a picture.</summary>
    public static Label Title(string? term = null, float size = 40) =>
        Translated(new Label("", size) { OutlineColor = Palette.Ink, OutlineWeight = TitleOutlineWeight }, term);

    /// <summary>Dark letters, for panels and cards.</summary>
    public static Label Body(string? term = null, float size = 26) =>
        Translated(new Label("", size).Colored(Palette.Ink), term);

    /// <summary>One of the shared icons in content/art/ui/icons.svg.</summary>
    public static Picture Icon(string name, float size = 56) => new Picture($"ui/icons/{name}").Sized(size);

    /// <summary>A large cream board with a lip and a shadow.</summary>
    public static Slab Panel(float width, float height) =>
        new Slab(new Tone(Palette.Panel, Palette.PanelShade), radius: 40, lip: 14) { HasShadow = true }
            .Sized(width, height)
            .Named("Panel");

    /// <summary>A small outlined tile: a list cell, a reward, an order.</summary>
    public static Box Card(float width, float height, Color? color = null) =>
        new Box(color ?? Color.White, 22).Outlined(Palette.Ink, ThinOutline).Sized(width, height).Named("Card");

    /// <summary>A tinted area without an outline, which groups things on a panel.</summary>
    public static Box Well(float width, float height, Color? color = null) =>
        new Box(color ?? Palette.PinkTint, 26).Sized(width, height).Named("Well");

    public static Box Pill(float width, float height = 48, Color? color = null) =>
        new Box(color ?? Palette.Panel, Box.Round).Outlined(Palette.Ink, Outline).Sized(width, height).Named("Pill");

    /// <summary>A pill with an icon over its left end and a label in the rest.</summary>
    public static Box Counter(string icon, Label value, float width = 170, float height = 48) =>
        Pill(width, height)
            .Add(
                value.Fill(new Insets(height * 0.85f, 4, height * 0.3f, 4)),
                Icon(icon, height * 1.35f).At(Anchor.Left, height * 0.2f, 0)
            );

    /// <summary>An icon and a label side by side, centred together: a price or a reward.</summary>
    public static Node Amount(string icon, Label value) =>
        new Node("Amount").With(new Row(6)).Add(Icon(icon, value.FontSize * 1.4f), value.Snug());

    public static Ribbon Ribbon(string? term, float width = 420, Tone? tone = null) =>
        new Ribbon(Title(term, 42), tone ?? Tone.Pink).Sized(width, 84);

    /// <summary>Green unless a tone is given; a screen has one green button.</summary>
    public static CandyButton Button(
        string? term,
        Tone? tone = null,
        float width = 260,
        float height = 92,
        string? icon = null
    ) => new(tone ?? Tone.Green, new Vector2(width, height), term, icon);

    public static CandyButton IconButton(string icon, Tone? tone = null, float size = 76) =>
        new CandyButton(tone ?? Tone.Cream, new Vector2(size, size + 4), null, icon).Named($"Btn_{icon}");

    /// <summary>The red cross. The back key presses it too, when nothing covers it.</summary>
    public static CandyButton CloseButton(Action close) =>
        IconButton("close", Tone.Red, 68).Named("BtnClose").With(new BackButton()).OnClick(close);

    /// <summary>Makes any picture or card a button that shrinks under the pointer and clicks.</summary>
    public static Button Tappable(IElement look) => new TappableButton(look);

    /// <summary>The red badge that <see cref="MyUtils.ShowNoticeOnObject"/> shows on its parent.</summary>
    public static Picture Notice() =>
        Icon("notice", 36).Named("icon_notice").At(Anchor.TopRight, -8, -8).With(new IconNotice()).Hidden();

    public static ProgressBar Bar(float width, float height = 36, Color? color = null) =>
        new ProgressBar(color ?? Palette.Confirm).Sized(width, height);

    public static Switch Switch() => new();

    public static Slider Slider(float width) => new KnobSlider().Sized(width, 64);

    public static TextField Field(string? placeholderTerm, float width, float height = 68) =>
        new TextField(Body(size: 28), Body(placeholderTerm, 26).Colored(Palette.SoftInk), new Insets(22, 4))
            .With(new Box(Color.White, 22).Outlined(Palette.Ink, ThinOutline))
            .Sized(width, height);

    /// <summary>Darkens all that is behind, and keeps the pointer from it.</summary>
    public static Box Dimmer() => new Box(Palette.Dimmer).With(new PopupBG(Palette.Dimmer)).Named("BG").Fill().Solid();

    /// <summary>A full-screen picture that keeps the pointer from what is behind.</summary>
    public static Picture Backdrop(string sprite) =>
        new Picture(sprite) { KeepAspect = false }
            .Fill()
            .Solid();

    /// <summary>Makes a popup's root cover the view at a sorting order.</summary>
    public static T AsPopup<T>(this T root, PopupOrder order = PopupOrder.Transparent, int offset = 0)
        where T : IElement => root.Fill().With(new Layer((int)order + offset), new PopupOrderController(order, offset));

    /// <summary>Gives a popup's root the usual dimmer and framed panel, and returns the panel for its content.</summary>
    /// <param name="close">What the red cross and the back key do; without it there is no cross.</param>
    public static Dialog Dialog(
        this IElement root,
        string? titleTerm,
        float width,
        float height,
        Action? close,
        PopupOrder order = PopupOrder.Transparent,
        int offset = 0
    )
    {
        var dimmer = Dimmer();
        var dialog = new Dialog(titleTerm, new Vector2(width, height), close, dimmer);
        root.AsPopup(order, offset).With(new FadeGroup()).Add(dimmer, dialog);
        return dialog;
    }

    private static Label Translated(Label label, string? term)
    {
        if (term is null)
            return label;
        if (term.Split('/', 2) is not [var category, var code] || TextTable.Translate(term) is not { } text)
            throw new ArgumentException($"There is no text for the term '{term}'.", nameof(term));
        (label.Text, label.Rich) = (text, true);
        return label.Named(code).With(new LocalizeText(Enum.Parse<LanguageCategory>(category), code));
    }
}
