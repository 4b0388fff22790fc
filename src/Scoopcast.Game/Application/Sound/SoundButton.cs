namespace Scoopcast.Game;

/// <summary>Makes the button on its node sound when it is clicked.</summary>
public sealed class SoundButton : Component
{
    public Button? m_Btn { get; private set; }

    public ButtonSoundType m_ButtonSoundType { get; set; }

    /// <summary>Gives the click sound to every button below a node, shown or hidden, that lacks it.</summary>
    public static void AddToAllBelow(Node root)
    {
        foreach (var button in root.GetAllInChildren<Button>(includeInactive: true).ToList())
            button.Node.GetOrAdd<SoundButton>();
    }

    protected override void OnCreated()
    {
        m_Btn = Node.Get<Button>();
        if (m_Btn is not null)
            m_Btn.Clicked += OnClick;
    }

    private void OnClick()
    {
        if (m_ButtonSoundType is ButtonSoundType.Tab or ButtonSoundType.TabIngame)
            SoundConfig.getInstance().PlaySoundTabIngame();
        else
            SoundConfig.getInstance().PlaySoundClick();
    }
}
