namespace Scoopcast.Game;

/// <summary>The rows that the test panel's tabs are made of. A <c>code</c> is a term of the category Tester.</summary>
internal static class TestRows
{
    public const float FullWidth = 528;
    public const float HalfWidth = (FullWidth - Gap) / 2;
    public const float Margin = 18;
    public const float ControlHeight = 64;

    private const float Gap = 8;
    private const float RowHeight = 72;

    public static void Rows(this IElement tab, params IElement[] rows) => tab.With(new Column(Gap)).Add(rows);

    public static Node Pair(IElement left, IElement right) => new Node("Pair").With(new Row(Gap)).Add(left, right);

    /// <summary>A caption, with a control at the right end.</summary>
    public static Box Captioned(string code, IElement control, float width = FullWidth)
    {
        var caption = Theme.Body("Tester/" + code, width < FullWidth ? 20 : 26).Aligned(Anchor.Left);
        return Theme
            .Well(width, RowHeight)
            .Named("Row_" + code)
            .Add(
                caption.Fill(new Insets(Margin, 4, control.Node.Width + Gap + 4, 4)),
                control.Docked(Anchor.Right, -Gap / 2)
            );
    }

    public static Box SwitchLine(string code, Switch toggle, float width = FullWidth) =>
        Captioned(code, toggle.Named("Switch_" + code), width);

    public static CandyButton Command(string code, Action run, Tone? tone = null, float width = HalfWidth) =>
        Theme.Button("Tester/" + code, tone ?? Tone.Sky, width, ControlHeight + 4).OnClick(run);

    /// <summary>Something to read or type, and beside it the button that acts on it.</summary>
    public static Node WithCommand(IElement subject, string code, Action run)
    {
        const float CommandWidth = 116;
        return new Node("Controls")
            .Sized(subject.Node.Width + Gap + CommandWidth, ControlHeight)
            .Add(
                subject.Docked(Anchor.Left),
                Theme.Button("Tester/" + code, Tone.Sky, CommandWidth, ControlHeight).Docked(Anchor.Right).OnClick(run)
            );
    }
}
