namespace Scoopcast.Game;

/// <summary>A toggle whose knob slides along a track that is green while it is on.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 27;

    private readonly Box track = Theme.Pill(112, 54, Palette.PanelShade);
    private readonly Slab knob = new Slab(Tone.Cream, Box.Round, 6).Sized(58, 62).At(-Travel, 0);

    public Switch() => this.Sized(120, 68).With(new SoundButton()).Add(track, knob);

    protected override void ShowState()
    {
        track.Color = IsOn ? Palette.Confirm : Palette.PanelShade;
        knob.KillTweens();
        var slide = knob.TweenX(IsOn ? Travel : -Travel, 0.18f).Eased(Ease.OutBack).Unscaled();
        if (!IsRunning)
            slide.Kill(complete: true);
    }
}
