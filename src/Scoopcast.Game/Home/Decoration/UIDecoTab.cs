namespace Scoopcast.Game;

/// <summary>The decoration shop's row of tabs, one for each <see cref="DecoItemType"/>. It only moves the highlight.</summary>
public sealed class UIDecoTab : Component
{
    public UIDecoTab()
    {
        listBtn =
        [
            .. Enum.GetValues<DecoItemType>()
                .Select(type => new DecoTabButton(type) { id = (int)type, onClick = SetLayout }),
        ];
        this.With(new Row(6)).Add(listBtn);
    }

    public IReadOnlyList<DecoTabButton> listBtn { get; }

    public void SetLayout(int index)
    {
        if (index < 0 || index >= listBtn.Count)
            return;
        foreach (var tab in listBtn)
            tab.IsOpen = tab.id == index;
    }
}
