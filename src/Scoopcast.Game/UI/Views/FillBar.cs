namespace Scoopcast.Game;

/// <summary>A bar with its progress written across it, such as "3/10".</summary>
public sealed class FillBar : Component
{
    public FillBar(float width = 240, float height = 36) =>
        this.Sized(width, height).Add(slider.Fill(), displayText.Fill(new Insets(12, 2)));

    public ProgressBar slider { get; } = new(Palette.Confirm);
    public Label displayText { get; } = Theme.Title(size: 22);
    public string suffix { get; set; } = "";

    public void SetValue(int current, int max) => SetValue(current, max, $"{current}/{max}{suffix}");

    /// <summary>A maximum of 0 or less shows a full bar.</summary>
    public void SetValue(float current, float max, string text)
    {
        slider.FillAmount = max <= 0 ? 1 : Math.Clamp(current / max, 0, 1);
        displayText.Text = text;
    }

    public void setFillColor(Color color) => slider.Color = color;
}
