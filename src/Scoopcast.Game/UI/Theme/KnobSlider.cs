/*
 * Redraws its bar and knob from the slider's Fraction in every late update, so they hold no value
 * of their own.
 */
namespace Scoopcast.Game;

/// <summary>A slider drawn as a bar with a knob.</summary>
public sealed class KnobSlider : Slider
{
    private readonly ProgressBar bar = new ProgressBar(Palette.Pink).Fill(new Insets(0, 18));
    private readonly Slab knob = new Slab(Tone.Cream, Box.Round, 6).Sized(48, 52);

    public KnobSlider() => this.Add(bar, knob);

    protected override void LateUpdate()
    {
        bar.FillAmount = Fraction;
        // At a fraction of 0.5 on a node 300 wide, the knob stands 150 from the left.
        knob.At(Anchor.Left, Fraction * Node.Width, 0);
    }
}
