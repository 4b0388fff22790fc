namespace Scoopcast.Game;

/// <summary>A button around any look, of the look's size and name, which shrinks it a little under the pointer.</summary>
public sealed class TappableButton : Button
{
    private const float PressedScale = 0.92f;

    public TappableButton(IElement look)
    {
        // The look scales inside a holder, so the touchable area stays and the look's own scale is left alone.
        var holder = new Node("Look").Fill().Add(look);
        this.Named(look.Node.Name).Sized(look.Node.Width, look.Node.Height).With(new SoundButton()).Add(holder);
        PressChanged += pressed =>
        {
            holder.KillTweens();
            holder.TweenScale(pressed ? PressedScale : 1, pressed ? 0.05f : 0.2f).Eased(Ease.OutBack).Unscaled();
        };
    }
}
