/*
 * Assembles the bottom panel of a making screen. Both lists occupy the same place, so Show hides
 * them before it reveals one. The button and its hint hand share the node done, which lets Show
 * move them together. The guide line has a fade group of its own inside the panel's, so it can
 * fade while the panel stays.
 */
namespace Scoopcast.Game;

public sealed partial class ChoicePanel
{
    private const float Height = 300;
    private const float ListPadding = 10;

    /// <summary>
    /// The panel reaches 150 above its middle, so a button 92 high centred at 210 clears that edge
    /// by 14.
    /// </summary>
    private static readonly Vector2 DoneAboveList = new(212, 210);
    private static readonly Vector2 DoneAlone = new(0, -96);
    private static readonly Vector2 HandOffset = new(22, -8);

    private readonly FadeGroup m_BottomGroup = new();
    private readonly AnimShowUI_Static m_BottomGroupAnimUI = new() { m_AnimType = AnimType.MoveUp, m_DeltaNum = 0.6f };
    private readonly Label m_SelectionGuideText = Theme.Body(size: 30);
    private readonly FadeGroup m_SelectionGuideCanvasGroup = new();
    private readonly HintHand m_IngredientTutHand = new();
    private readonly HintHand m_FirstDoneHand = new();
    private readonly CandyButton m_DoneBtn = Theme
        .Button("Gameplay/make_done", width: 188, height: 92)
        .Named("BtnDone");
    private readonly Node done = new("Done");

    // It reaches below the screen, so that the overshoot of its arrival shows no gap.
    private readonly Slab board = Theme.Panel(Screen.Width + 12, Height + 120);

    /// <param name="bottleRig">What the cells of the bottle list are drawn with.</param>
    public ChoicePanel(string bottleRig, Action onDone)
    {
        // Created here because its cells need the rig's name, and before the tree below takes it
        // in.
        m_SiroItemAdapter = new SiroItemListAdapter(bottleRig) { Padding = ListPadding };
        this.Fill()
            .Add(
                m_BottomGroup
                    .Named("Bottom")
                    .Docked(Anchor.Bottom)
                    .Sized(Screen.Width, Height)
                    .With(m_BottomGroupAnimUI)
                    .Add(
                        board.Docked(Anchor.Top),
                        m_SelectionGuideText.Sized(580, 44).At(0, 108).With(m_SelectionGuideCanvasGroup),
                        m_DecorItemAdapter.Sized(Screen.Width, ItemSlot.Room.Y).At(0, -26),
                        m_SiroItemAdapter.Sized(Screen.Width, ItemSlot.Room.Y).At(0, -26),
                        done.Add(m_DoneBtn.OnClick(onDone).Hidden(), m_FirstDoneHand.At(-44, 10).Rotated(180).Hidden()),
                        m_IngredientTutHand.Hidden()
                    )
            );
    }

    public IngredientItemListAdapter m_DecorItemAdapter { get; } = new() { Padding = ListPadding };

    public SiroItemListAdapter m_SiroItemAdapter { get; }
}
