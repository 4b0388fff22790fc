/*
 * Builds the scoop step's screen and brings its freezer in. The constructor subscribes the step's
 * handlers to the spoon and to each tray. At a start with creams, SetOutTrays loads one tray per
 * cream and slides the freezer up from FreezerOutOfSight, which is also where the closing slide
 * ends.
 */
namespace Scoopcast.Game;

public sealed partial class GetCreamController
{
    private const float m_XPos = 152;
    private const float m_MinYPos = -104;
    private const float m_MaxYPos = 88;
    private const float FreezerHeight = -300;
    private const float FreezerLeavesSeconds = 0.3f;

    private static readonly Vector2 SpoonGrip = new(-6, 8);
    /// <summary>
    /// Of three trays the last is the odd one, so index 2 stands at (0, -104) below the pair at 88.
    /// One or two trays use the row at 88 alone.
    /// </summary>
    private static readonly StationLayout Trays = new(m_XPos, m_MaxYPos, m_MinYPos, OnlyRow: m_MaxYPos);

    private readonly Node freezer = new("Freezer");
    private readonly Picture spoonRest = new("icecream/kitchen/spoon-rest");
    private readonly Picture stock = new("icecream/kitchen/stock");
    private readonly Label m_Guide = Theme.Title(size: 30);
    private readonly HintHand m_HandTutorial = new();
    private readonly ParticleEmitter sparkles = new(
        new ParticleStyle("icecream/controls/sparkle")
        {
            Burst = 8,
            Life = (0.35f, 0.6f),
            Speed = (260, 460),
            Drag = 4,
            Scale = (0.6f, 1.1f),
            EndScale = 0.3f,
            LeavesTrail = true,
        }
    );

    public GetCreamController(BaseMakeIceCreamController machine)
    {
        m_Controller = machine;
        m_Spoon.m_OnPickUpSpoon += OnPickUpSpoon;
        m_Spoon.m_OnPutDownSpoon += OnPutDownSpoon;
        m_Spoon.m_OnDonePutting += OnDonePutting;
        foreach (var tray in m_ListCreamTray)
        {
            tray.m_OnGettingIceCream += OnGettingIceCream;
            tray.m_OnLeaveIceCream += OnLeaveIceCream;
            tray.m_OnPickCreamUp += OnPickCreamUp;
        }
        this.Fill()
            .Add(
                freezer
                    .Add(new Picture("icecream/kitchen/freezer").Pivoted(Anchor.Top).At(0, 232))
                    .Add(stock.At(0, -130), m_Guide.Sized(540, 44).At(0, -238))
                    .Add(m_ListCreamTray),
                spoonRest.At(-238, -22),
                sparkles,
                m_Spoon,
                m_HandTutorial
            );
    }

    public CreamSpoonScript m_Spoon { get; } = new(new Vector2(-208, 4));

    public IReadOnlyList<IceCreamRaw> m_ListCreamTray { get; } =
    [.. Enumerable.Range(0, IceCreamController.SlotCount).Select(_ => new IceCreamRaw())];

    private static float FreezerOutOfSight => FreezerHeight - Screen.Height / 2;

    private void SetOutTrays()
    {
        foreach (var (i, tray) in m_ListCreamTray.Index())
        {
            // Trays past the number of creams are hidden and not loaded, since m_ListCream has no
            // entry at their index.
            tray.SetActive(i < active_cream);
            tray.Node.AnchoredPosition = Trays.PlaceOf(i, active_cream);
            if (i < active_cream)
                tray.SetIceCream(m_ListCream[i]);
        }
        // With one or two creams the lower row stays empty, and the stock picture shows there.
        stock.SetActive(active_cream <= 2);
        spoonRest.PopIn();
        // A closing slide may still be running, and its completion hides the whole step, so it is
        // stopped before the freezer returns.
        freezer.KillTweens();
        freezer.At(0, FreezerOutOfSight).TweenY(FreezerHeight, 0.35f).Eased(Ease.OutCubic);
    }

    private void ShowGuide(string key) => m_Guide.Text = LanguageUtils.GetLocalizeShort(key, LanguageCategory.Gameplay);

    private void Sparkle(IElement? at)
    {
        // With no target, the emitter bursts where it already stands.
        sparkles.Node.Position = at?.Node.Position ?? sparkles.Node.Position;
        sparkles.Play();
    }
}
