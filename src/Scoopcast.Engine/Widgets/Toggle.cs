/*
 * Keeps an on/off state that each click flips through IsOn, which stores it and lets a subclass
 * redraw in ShowState before raising Changed, so listeners find both already up to date.
 */
namespace Scoopcast.Engine;

/// <summary>A button that each click turns on or off.</summary>
public class Toggle : Button
{
    private bool isOn;

    public Toggle() => Clicked += () => IsOn = !IsOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        // Stored before ShowState runs, because an override that reads IsOn must see the new
        // value.
        isOn = value;
        ShowState();
    }

    protected virtual void ShowState() { }
}
