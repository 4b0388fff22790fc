namespace Scoopcast.Game;

/// <summary>The guide line and the progress bar, which have the same places at every station of a cone.</summary>
internal static class StationHints
{
    public static Label Guide(string textKey) => Theme.Title(textKey, 40).Sized(420, 60).At(80, 424);

    public static ProgressBar Bar(Color? color = null) => Theme.Bar(440, 40, color).At(0, -516);
}
