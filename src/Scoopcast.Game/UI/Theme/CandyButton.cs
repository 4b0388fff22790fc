/*
 * Assembles a button from a slab body and a face that holds icon and caption, all measured from
 * the given size. A press changes the slab's sink and moves the face with it, while LateUpdate
 * copies the interactable state to the grey effect each frame.
 */
namespace Scoopcast.Game;

/// <summary>The game's button: it sinks onto its lip when pressed, clicks, and turns grey when it is switched off.</summary>
public sealed class CandyButton : Button
{
    private const float Margin = 18;

    private readonly FadeGroup greying = new();
    private readonly float travel;

    public CandyButton(Tone tone, Vector2 size, string? term, string? icon)
    {
        // A height of 100 gives a lip of 14, a face of 86 and a travel of 11; a height of 60 gives
        // 9, 51 and 6. The travel leaves 3 units of lip in view.
        float lip = size.Y >= 84 ? 14 : 9;
        float faceHeight = size.Y - lip;
        bool isRound = size.X <= size.Y;
        travel = lip - 3;

        Body = new Slab(tone, isRound ? size.X * 0.4f : faceHeight * 0.44f, lip) { IsGlossy = true };
        Icon = icon is null ? new Picture().Hidden() : Theme.Icon(icon, MathF.Min(size.X, faceHeight) * 0.68f);
        float iconRoom = icon is null ? 0 : Icon.Node.Width + 6;
        // The caption gets the width left after both margins and the icon, and at least 1 on very
        // narrow buttons.
        Caption = Theme
            .Title(term, MathF.Min(44, faceHeight * 0.48f))
            .Snug(MathF.Max(1, size.X - 2 * Margin - iconRoom));
        // A button no wider than it is high shows its icon alone, and its caption only when it has
        // no icon.
        Caption.SetActive(!isRound || icon is null);
        Face = new Node("Face").Fill(new Insets(0, 0, 0, lip));

        this.Named(term is null ? "Button" : $"Btn_{Caption.Node.Name}")
            .Sized(size.X, size.Y)
            .With(Body, greying, new SoundButton())
            .Add(Face.Add(new Node("Content").With(new Row(6)).Add(Icon, Caption)));
        PressChanged += pressed => Sink(pressed ? travel : 0);
    }

    public Slab Body { get; }

    /// <summary>What sinks with the press. More content goes here.</summary>
    public Node Face { get; }

    public Picture Icon { get; }

    public Label Caption { get; }

    public Tone Tone
    {
        get => Body.Tone;
        set => Body.Tone = value;
    }

    protected override void LateUpdate() => greying.Grey = !Interactable;

    private void Sink(float depth)
    {
        // Moves the face by the change in depth, so it must run before Sink is overwritten. From 0
        // to 11 it drops 11, and repeating the same depth moves nothing.
        Face.Y += Body.Sink - depth;
        Body.Sink = depth;
    }
}
