/*
 * Builds a still copy of an element's node tree by recursion: Of makes a node that looks like the
 * source, adds copies of its active children, then takes over placement and name. LookOf rebuilds
 * a graphic from its visible properties, while ChestLike makes a chest afresh from its type.
 */
namespace Scoopcast.Game;

/// <summary>Copies how an item looks now (its pictures, boxes, texts and chests) without any of its behaviour.</summary>
internal static class Likeness
{
    public static Node Of(IElement item)
    {
        var source = item.Node;
        // A chest's children are not walked, since the new ChestAnimation stands for the whole
        // subtree.
        var copy = source.Get<ChestAnimation>() is { } chest
            ? ChestLike(chest)
            : LookOf(source.Get<Graphic>()).Add(source.Children.Where(child => child.Active).Select(Of));
        copy.CopyPlacement(source);
        return copy.Named(source.Name);
    }

    private static Node ChestLike(ChestAnimation chest)
    {
        var copy = new ChestAnimation();
        copy.ShowAnim(chest.m_ChestType);
        return copy.Node;
    }

    /// <summary>
    /// A missing or unlisted graphic gives an empty node, so the copied children still have a
    /// parent.
    /// </summary>
    private static Node LookOf(Graphic? graphic) =>
        graphic switch
        {
            Picture picture => new Picture(picture.Sprite)
            {
                Color = picture.Color,
                KeepAspect = picture.KeepAspect,
                Border = picture.Border,
            }.Node,
            Box box => new Box(box.Color, box.CornerRadius).Outlined(box.OutlineColor, box.OutlineWidth).Node,
            Label label => new Label(label.PlainText, label.FittedFontSize)
            {
                Color = label.Color,
                Align = label.Align,
                OutlineColor = label.OutlineColor,
                OutlineWeight = label.OutlineWeight,
            }.Node,
            _ => new Node(),
        };
}
