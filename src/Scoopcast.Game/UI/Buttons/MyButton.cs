namespace Scoopcast.Game;

/// <summary>Reports each click of a button to analytics, under the name of the button's node.</summary>
public sealed class MyButton : Component
{
    private const string DefaultPlacement = "Home";

    public Button? m_BtnButton { get; set; }

    /// <summary>The screen that the button belongs to.</summary>
    public string m_Placement { get; set; } = "";

    public void Normalize()
    {
        m_BtnButton ??= Node.Get<Button>();
        m_BtnButton?.Clicked -= OnClick;
        m_BtnButton?.Clicked += OnClick;
        if (m_Placement == "")
            m_Placement = DefaultPlacement;
    }

    public void OnClick() => GameTracking.Track_BtnClick((m_BtnButton?.Node ?? Node).Name, m_Placement);

    protected override void OnCreated() => Normalize();
}
