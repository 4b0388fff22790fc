namespace Scoopcast.Game;

/// <summary>
/// An instant photo: a picture of any shape is cropped to its window, over a strip for a caption. It shows a copy of
/// its own, since the show that took the picture may take the next one and free the first while the photo is shown.
/// </summary>
public sealed class Snapshot : Component
{
    public const float CaptionHeight = 78;

    private const float Border = 20;

    private readonly Picture photo = new();
    private readonly Picture blank = Theme.Icon("camera", 140);
    private readonly Box window = new(Palette.PinkTint, 12);

    public Snapshot()
    {
        var opening = new Insets(Border, Border, Border, CaptionHeight);
        this.Sized(390, 444)
            .Add(
                new Box(Palette.Shadow, 22).Fill(new Insets(8, 10, -8, -10)),
                Theme.Card(0, 0).Fill(),
                window
                    .Fill(opening)
                    .Add(new Node("Window").Fill().With(new Mask { CornerRadius = 12 }).Add(blank, photo))
            );
    }

    public void Show(Sprite? picture)
    {
        var shown = photo.Sprite;
        photo.Sprite = picture?.Copy();
        shown?.Dispose();
        blank.SetActive(picture is null);
        if (picture is null)
            return;
        var cover = window.Node.Size / picture.Size;
        photo.Node.Size = picture.Size * MathF.Max(cover.X, cover.Y);
    }

    protected override void OnDestroyed() => photo.Sprite?.Dispose();
}
