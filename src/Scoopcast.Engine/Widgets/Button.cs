namespace Scoopcast.Engine;

/// <summary>Makes its node's rectangle clickable. It has no look of its own.</summary>
public class Button : Control, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raised with true when the pointer goes down on the button, and with false when it lets go.</summary>
    public event Action<bool>? PressChanged;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PressChanged?.Invoke(value);
        }
    }

    /// <summary>Does what a click does: nothing, unless the button is interactive.</summary>
    public void Click()
    {
        if (IsInteractive)
            Clicked?.Invoke();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractive;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    protected override void OnDisabled() => IsPressed = false;
}

public static class ButtonExtensions
{
    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.Clicked += action;
        return button;
    }
}
