/*
 * Builds the main scene's panels and stacks them in one tree, with only the character and home
 * showing at first. The panels get the scene's click handlers here, and SwitchPanel later decides
 * which of them is active. The shield goes on a layer just above the header, and its active state
 * doubles as the sign that a transition is running.
 */
namespace Scoopcast.Game;

public sealed partial class GameScene
{
    private readonly Node shield = new("TransitionShield");

    public GameScene()
    {
        instance = this;
        m_MainHomePanel = new MainHomePanel(OnClickToBeginLive, OnClickDecoration);
        // The character panel already exists here, because property initializers run before the
        // constructor body.
        m_BeginLivePanel = new BeginLiveController(m_CharacterPanel.characterAvatar, OnClickMakingIceCream);
        m_DecorationPanel = new DecorationPanel(m_CharacterPanel, FromDecoToHomeState);
        this.Add(
            m_CharacterPanel,
            m_UIHome.Fill().Add(m_MainHomePanel.Fill().Add(m_TutHandFirstPlay.Rotated(100).At(Anchor.Bottom, 72, 150))),
            m_BeginLivePanel.Fill().Hidden(),
            m_MakingIceCreamPanel.Fill().Hidden(),
            m_LiveMukbangPanel.Fill().Hidden(),
            m_DecorationPanel.Fill().Hidden(),
            shield.Fill().With(new Layer((int)PopupOrder.UIHeader + 1)).Solid().Hidden()
        );
    }

    public CharacterPanel m_CharacterPanel { get; } = new();

    /// <summary>What a side mode hides while it is open.</summary>
    public Node m_UIHome { get; } = new("UIHome");

    /// <summary>
    /// Sits inside m_UIHome, so it shows only while both are active.
    /// </summary>
    public MainHomePanel m_MainHomePanel { get; }

    public PlayerInfoPanel m_PlayerInfoPanel => m_MainHomePanel.PlayerInfo;

    /// <summary>Points a player who has never made an ice cream at the Live button.</summary>
    public HintHand m_TutHandFirstPlay { get; } = new();

    public BeginLiveController m_BeginLivePanel { get; }

    public MakeIceCreamScreen m_MakingIceCreamPanel { get; } = new();

    public LiveIceCreamMukbangScreen m_LiveMukbangPanel { get; } = new();

    public DecorationPanel m_DecorationPanel { get; }
}
