namespace Scoopcast.Game;

/// <summary>A switch with an on look and an off look, kept in the preferences. The button on its node flips it.</summary>
public sealed class ItemSetting : Component
{
    public IElement? layoutOn { get; set; }
    public IElement? LayoutOff { get; set; }

    /// <summary>Runs whenever the state is shown.</summary>
    public Action<bool>? onTouch { get; set; }

    /// <summary>Runs after the player has flipped the switch.</summary>
    public Action<bool>? onClick { get; set; }
    public string prefKey { get; set; } = "";
    public int defaultValue { get; set; } = 1;
    public bool is_enable { get; set; }

    public void SetStatus(bool isOn)
    {
        layoutOn?.SetActive(isOn);
        LayoutOff?.SetActive(!isOn);
        onTouch?.Invoke(isOn);
    }

    public void OnClickSwitch()
    {
        is_enable = !is_enable;
        if (prefKey != "")
            Preferences.SetInt(prefKey, is_enable ? 1 : 0);
        SetStatus(is_enable);
        onClick?.Invoke(is_enable);
    }

    protected override void OnCreated() => Node.Get<Button>()?.Clicked += OnClickSwitch;

    protected override void OnFirstFrame()
    {
        if (prefKey != "")
            SetStatus(is_enable = Preferences.GetInt(prefKey, defaultValue) > 0);
    }
}
