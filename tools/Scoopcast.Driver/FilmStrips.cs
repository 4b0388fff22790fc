/*
 * Renders frames of one rig into a grid of six columns and writes it as a PNG. FramesOf first
 * turns the choices into a list of frames, each with a caption, a skin, an animation and a time.
 * Draw then sizes the grid from the length of that list and poses a single shared rig for each
 * frame in turn. The rig keeps its state between frames, so each one has to reset it before
 * drawing.
 */
using SkiaSharp;

namespace Scoopcast.Driver;

/// <summary>Draws a rig's skins side by side, and each of its animations as a strip of frames.</summary>
public static class FilmStrips
{
    private const int SheetWidth = 1800;
    private const int FramesInStrip = 6;
    private const float Margin = 1.1f;
    private const float Caption = 20;

    private sealed record Frame(string Caption, string? Skin, string? Animation = null, float Time = 0);

    /// <param name="choices">Skins, the first of which the strips wear, and the animations to draw if not all.</param>
    public static void Draw(string output, string name, IReadOnlyList<string> choices)
    {
        using var art = new ArtLibrary(Content.Locate());
        string motion =
            Content.Find(Content.Locate(), $"rigs/{name}.json")
            ?? throw new InvalidDataException($"There is no rig '{name}'.");
        using var definition = new RigDefinition(art, name, File.ReadAllText(motion));
        var rig = new Rig(definition);
        var frames = FramesOf(rig, choices);

        // Fits the rig into a cell 300 wide, margin included, but lets it be a third taller than
        // that. A rig of 200 × 400 counts as max(200, 300) = 300, so the scale is 300 / 330, about
        // 0.91, and it is drawn about 182 × 364.
        float scale = SheetWidth / FramesInStrip / (MathF.Max(definition.Size.X, definition.Size.Y * 0.75f) * Margin);
        var size = definition.Size * scale;
        var cell = new Vector2(SheetWidth / FramesInStrip, size.Y * Margin + Caption);
        // Rounds up, so 13 frames take three rows.
        int rows = (frames.Count + FramesInStrip - 1) / FramesInStrip;
        // At least one row, so that an empty list of frames still gives a surface with some
        // height.
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)(Math.Max(1, rows) * cell.Y)));
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 14);
        using var painter = new Painter();
        surface.Canvas.Clear(new SKColor(0xffe9dfe6));
        foreach (var (index, frame) in frames.Index())
        {
            var corner = cell * new Vector2(index % FramesInStrip, index / FramesInStrip);
            var area = SKRect.Create(corner.X + (cell.X - size.X) / 2, corner.Y + Caption, size.X, size.Y);
            painter.Begin(surface.Canvas, 1);
            surface.Canvas.DrawRect(area, painter.Fill(Color.Rgb(0xfdeef0)));
            surface.Canvas.DrawText(
                frame.Caption,
                area.Left,
                area.Top - 4,
                SKTextAlign.Left,
                font,
                painter.Fill(Color.Black)
            );
            // Clears what the previous frame left on the shared rig, and what FramesOf left by
            // trying out animations. Without this a frame that has no animation would show an
            // earlier pose.
            rig.ClearTracks();
            rig.SetSkin(frame.Skin is null ? [] : [frame.Skin]);
            if (frame.Animation is not null)
                rig.Play(0, frame.Animation).TrackTime = frame.Time;
            rig.DrawInto(painter, area);
        }
        using var sheet = Sprite.FromImage("sheet", surface.Snapshot());
        AtomicFile.Write(output, sheet.EncodePng());
        Console.WriteLine($"{frames.Count} frames in {output}");
    }

    private static List<Frame> FramesOf(Rig rig, IReadOnlyList<string> choices)
    {
        // Rejects a misspelt choice before anything is drawn.
        if (choices.FirstOrDefault(choice => !rig.HasSkin(choice) && !rig.HasAnimation(choice)) is { } unknown)
            throw new InvalidDataException($"'{unknown}' is neither a skin nor an animation.");
        var skins = choices.Where(rig.HasSkin).ToList();
        // The first chosen skin, else the rig's first, else null if the rig has none.
        string? worn = skins.FirstOrDefault() ?? rig.Definition.SkinNames.FirstOrDefault();
        var animations = choices.Where(rig.HasAnimation).ToList();
        if (animations.Count == 0)
        {
            // Of an animation that is declared for each skin, one strip is enough.
            animations.AddRange(
                rig.Definition.AnimationNames.Where(animation =>
                {
                    // Starts each animation from no skin to see which one playing it brings along.
                    // Those that bring none, or the worn one, are kept.
                    rig.SetSkin();
                    rig.Play(0, animation);
                    return rig.Skin is null || rig.Skin == worn;
                })
            );
        }

        var frames = new List<Frame>();
        foreach (string animation in animations)
        {
            for (int i = 0; i < FramesInStrip; i++)
            {
                // Dividing by one less than the number of frames puts the first at the start and
                // the last at the very end: an animation of 1 second is drawn at 0, 0.2, 0.4, 0.6,
                // 0.8 and 1.
                float time = rig.Duration(animation) * i / (FramesInStrip - 1);
                frames.Add(new Frame($"{animation} {time:0.##}", worn, animation, time));
            }
        }
        // Each strip fills exactly one row, so the skins begin on a new one. A single chosen skin
        // needs no comparison, as the strips already wear it.
        if (skins.Count > 1)
        {
            // Looks only at the chosen animations, not at the list filled in above. Without a
            // chosen one the skins are drawn with no animation, otherwise halfway through it.
            string? pose = choices.FirstOrDefault(rig.HasAnimation);
            frames.AddRange(
                skins.Select(skin => new Frame(skin, skin, pose, pose is null ? 0 : rig.Duration(pose) / 2))
            );
        }
        return frames;
    }
}
