namespace Scoopcast.Game;

/// <summary>One tab of the decoration shop. The open one stands taller, in the drawer's colour.</summary>
public sealed class DecoTabButton : Button
{
    public const float Width = 114;

    private const float Height = 76;

    // The rounded foot of a tab is hidden behind the drawer.
    private readonly Box bgActive = Theme.Card(Width, Height + 34, Palette.PinkTint).Docked(Anchor.Top, 0, 4);
    private readonly Box bgInactive = Theme.Card(Width, Height + 20, Palette.Lilac).Docked(Anchor.Top, 0, -10);
    private readonly Picture icon;

    public DecoTabButton(DecoItemType type)
    {
        icon = new Picture($"home/decoration/tab_{type}");
        this.Named($"Tab{type}").Sized(Width, Height).With(new SoundButton()).Add(bgInactive, bgActive, icon);
        Clicked += OnClick;
    }

    public int id { get; set; }

    public Action<int>? onClick { get; set; }

    public bool IsOpen
    {
        get => bgActive.Node.Active;
        set
        {
            (bgActive.Node.Active, bgInactive.Node.Active) = (value, !value);
            icon.Sized(value ? 68 : 56).At(0, value ? 0 : -7);
        }
    }

    public void OnClick() => onClick?.Invoke(id);
}
