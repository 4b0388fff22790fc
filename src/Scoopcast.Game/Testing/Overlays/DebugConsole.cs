using System.Collections.Concurrent;

namespace Scoopcast.Game;

/// <summary>The newest lines of the log, over the foot of the view. The pointer goes through it, so play goes on.</summary>
public sealed class DebugConsole : SingletonObject<DebugConsole>
{
    /// <summary>How far above the loading screens the testers' overlays are drawn.</summary>
    internal const int OverEverything = 200;

    private const int LineCount = 9;
    private const int LongestLine = 90;
    private const float LineHeight = 21;
    private const float Padding = 8;

    private readonly ConcurrentQueue<LogEntry> arrived = new();
    private readonly Label[] lines = new Label[LineCount];

    public DebugConsole()
    {
        var sheet = new Box(Glass).With(new Mask()).Sized(Screen.Width, Height).Docked(Anchor.Bottom);
        for (int i = 0; i < LineCount; i++)
            sheet.Add(lines[i] = new Label("", 16).Snug().Docked(Anchor.TopLeft, Padding, -Padding - i * LineHeight));
        this.AsPopup(PopupOrder.Loading, OverEverything).Add(sheet);
    }

    /// <summary>How much of the foot of the view the log covers.</summary>
    internal const float Height = LineCount * LineHeight + 2 * Padding;

    /// <summary>The dark backing of the testers' overlays.</summary>
    internal static Color Glass => Palette.Dimmer.WithAlpha(0.86f);

    public static DebugConsole getInstance() => getInstance(nameof(DebugConsole));

    protected override void OnEnabled() => App.Current.Journal.Written += Receive;

    protected override void OnDisabled() => App.Current.Journal.Written -= Receive;

    protected override void Update()
    {
        while (arrived.TryDequeue(out var entry))
        {
            for (int i = 1; i < LineCount; i++)
                (lines[i - 1].Text, lines[i - 1].Color) = (lines[i].Text, lines[i].Color);
            string text = entry.Message.ReplaceLineEndings(" ");
            lines[^1].Text = text[..Math.Min(text.Length, LongestLine)];
            lines[^1].Color = entry.Level switch
            {
                LogLevel.Info => Color.White,
                LogLevel.Warning => Palette.Lemon,
                _ => Palette.Pink,
            };
        }
    }

    // Lines come from any thread.
    private void Receive(LogEntry entry) => arrived.Enqueue(entry);
}
