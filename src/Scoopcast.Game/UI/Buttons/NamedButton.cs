namespace Scoopcast.Game;

/// <summary>A button with the name by which a screen asks for it.</summary>
public sealed record NamedButton(string name, Button button)
{
    /// <summary>Shows the buttons that are named and hides the others.</summary>
    public static void Show(IReadOnlyCollection<string> buttonNames, IEnumerable<NamedButton> buttons)
    {
        foreach (var (name, button) in buttons)
            button.SetActive(buttonNames.Contains(name));
    }
}
