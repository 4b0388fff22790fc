/*
 * Lays out the screen shown before a live: chat, badge, recommended ice cream and the button that
 * runs the make action given to the constructor. The phone and the hint hand are added hidden, and
 * public properties let other code reach them.
 */
namespace Scoopcast.Game;

public sealed partial class BeginLiveController
{
    /// <summary>
    /// The hand's height is derived from this, 66 + 36 = 102, so it moves along with the button.
    /// </summary>
    private const float ButtonY = 66;

    private readonly HomeCharacterAvatar m_Character;
    private readonly BigShinyButton shine = new();
    private readonly LiveChat m_LiveChat = new(Screen.Width - 24) { m_PlayerSayFirst = true };

    /// <summary>Lies over the stand, whose <paramref name="character"/> it shares.</summary>
    public BeginLiveController(HomeCharacterAvatar character, Action make)
    {
        // Only the reference is kept; the character is not added below, because it belongs to the
        // stand.
        m_Character = character;
        this.Add(
            StreamEffects.Hearts(rate: 1).At(Anchor.Top, 262, 130 - CharacterPanel.TableLine),
            m_PhoneAnimation
                .Pivoted(m_PhoneAnimation.Definition.Origin)
                .At(Anchor.Top, 0, -CharacterPanel.TableLine - 104)
                .Hidden(),
            new LiveBadge(),
            m_LiveChat.Docked(Anchor.BottomLeft, 12, 132),
            m_RecommendIceCream.At(Anchor.Top, 0, OrderPanel.StreamY),
            m_MakeIceCreamBtn.Named("BtnMake").At(Anchor.Bottom, 0, ButtonY).With(shine).OnClick(make),
            m_TutHandFirstLive.At(Anchor.Bottom, 188, ButtonY + 36).Hidden()
        );
    }

    public CandyButton m_MakeIceCreamBtn { get; } = Theme.Button("Gameplay/make_ice_cream", width: 420, height: 104);

    /// <summary>
    /// Told not to close by itself, so it stays until other code closes it.
    /// </summary>
    public RecommendIceCreamComplete m_RecommendIceCream { get; } = new() { m_CloseAutomatically = false };

    public Rig m_PhoneAnimation { get; } = new("phone");

    public HintHand m_TutHandFirstLive { get; } = new();
}
