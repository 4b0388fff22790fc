using System.Globalization;

namespace Scoopcast.Engine;

/// <summary>
/// One line that the player types into. What is typed is shown as it is, never as markup, and a character that no
/// typeface draws is left out, typed or pasted alike.
/// </summary>
public sealed class TextField : Control, IClickHandler, ITextReceiver
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 3;

    private readonly Label label;
    private readonly Node viewport;
    private readonly Box caretMark;
    private string text = "";
    private int caret;
    private float blinkStart;

    /// <param name="label">Shows the text.</param>
    /// <param name="placeholder">Shown while there is none.</param>
    public TextField(Label label, Label placeholder, Insets padding)
    {
        (this.label, Placeholder) = (label, placeholder);
        (label.Rich, label.AutoSize, placeholder.Align) = (false, AutoSize.Both, Anchor.Left);
        caretMark = new Box(label.Color).Sized(CaretWidth, label.FontSize * 1.1f).Docked(Anchor.Left).Hidden();
        viewport = new Node("Viewport").Fill(padding).With(new Mask());
        this.Add(viewport.Add(placeholder.Fill(), label.Docked(Anchor.Left), caretMark));
    }

    /// <summary>Raised when the text changes, by typing or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field stops taking the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    public Label Placeholder { get; }

    /// <summary>In characters as the player sees them.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Which of the characters that a typeface draws can be typed; all but control characters unless set.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsFocused => Input.Focus == this;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        Input.Focus = this;
        MoveCaret(text.Length);
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractive)
            Focus();
    }

    void ITextReceiver.OnText(string typed)
    {
        var allowed = new StringInfo(
            FontBook.Current.Drawable(
                string.Concat(typed.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false))
            )
        );
        int count = Math.Min(allowed.LengthInTextElements, MaxLength - new StringInfo(text).LengthInTextElements);
        if (count <= 0)
            return;
        string added = allowed.SubstringByTextElements(0, count);
        Edit(text.Insert(caret, added), caret + added.Length);
    }

    void ITextReceiver.OnKey(Key key)
    {
        int before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        int after = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case Key.Backspace:
                Edit(text.Remove(before, caret - before), before);
                break;
            case Key.Delete:
                Edit(text.Remove(caret, after - caret), caret);
                break;
            case Key.Left or Key.Home:
                MoveCaret(key == Key.Left ? before : 0);
                break;
            case Key.Right or Key.End:
                MoveCaret(key == Key.Right ? after : text.Length);
                break;
            case Key.Enter:
                Input.Focus = null;
                Submitted?.Invoke(text);
                break;
        }
    }

    void ITextReceiver.OnFocusLost()
    {
        MoveCaret(0);
        EditEnded?.Invoke(text);
    }

    protected internal override void Update() =>
        caretMark.SetActive(IsFocused && (Time.RealNow - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds);

    private void Edit(string newText, int newCaret)
    {
        bool changed = text != newText;
        label.Text = text = newText;
        Placeholder.SetActive(text == "");
        MoveCaret(IsFocused ? newCaret : 0);
        if (changed)
            Changed?.Invoke(text);
    }

    // A long line slides left, so that the caret stays in sight.
    private void MoveCaret(int index)
    {
        (caret, blinkStart) = (index, Time.RealNow);
        float x = FontBook.Current.Measure(text.AsSpan(0, index), label.FontSize);
        label.Node.X = index == 0 ? 0 : MathF.Min(0, viewport.Width - x - CaretWidth);
        caretMark.Node.X = label.Node.X + x;
    }
}
