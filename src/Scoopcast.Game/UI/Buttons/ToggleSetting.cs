namespace Scoopcast.Game;

/// <summary>Keeps a toggle's state in the preferences. Without a key it does nothing.</summary>
public sealed class ToggleSetting : Component
{
    public string prefKey { get; set; } = "";

    /// <summary>The toggle on the same node, unless another is set.</summary>
    public Toggle? toggle { get; set; }
    public int defaultValue { get; set; }

    /// <summary>The toggle shows on while the stored value is off.</summary>
    public bool isReverse { get; set; }

    /// <summary>Shows <see cref="imageToggle"/> while the stored value is on.</summary>
    public bool isImageToggle { get; set; }
    public Graphic? imageToggle { get; set; }

    public void OnValueChange(bool isOn)
    {
        if (prefKey == "")
            return;
        SimpleLog.Log("Setting", prefKey, isOn);
        bool stored = isOn != isReverse;
        Preferences.SetInt(prefKey, stored ? 1 : 0);
        ShowImage(stored);
    }

    protected override void OnCreated()
    {
        toggle ??= Node.Get<Toggle>();
        toggle?.Changed += OnValueChange;
    }

    protected override void OnFirstFrame()
    {
        if (prefKey == "")
            return;
        bool stored = Preferences.GetInt(prefKey, defaultValue) > 0;
        toggle?.SetWithoutNotify(stored != isReverse);
        ShowImage(stored);
    }

    private void ShowImage(bool stored)
    {
        if (isImageToggle)
            imageToggle?.Enabled = stored;
    }
}
