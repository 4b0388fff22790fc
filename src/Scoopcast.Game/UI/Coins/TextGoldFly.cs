namespace Scoopcast.Game;

/// <summary>An amount of gold that rises from a point of the scene and fades.</summary>
[Template(GamePrefabManager.TextGoldPath)]
public sealed class TextGoldFly : Component
{
    private const float UsualDistance = 150;
    private const float UsualSeconds = 0.3f;
    private const float FadeSeconds = 0.8f;
    private const float LifeSeconds = 3;

    private readonly FadeGroup canvasGroup = new();

    public TextGoldFly() => this.With(canvasGroup).Add(Theme.Amount("gold", m_LbGold));

    public Label m_LbGold { get; } = Theme.Title(size: 38).Colored(Palette.Lemon);

    /// <summary>Shows nothing for an amount of 0.</summary>
    public static TextGoldFly? Spawn(
        Vector2 pos,
        int gold,
        float flyDistance = UsualDistance,
        float flyDuration = UsualSeconds
    ) => Spawn(GamePrefabManager.getInstance().GetTextGoldPrefab(), pos, gold, flyDistance, flyDuration);

    public static TextGoldFly? Spawn(
        Template? template,
        Vector2 pos,
        int gold,
        float flyDistance = UsualDistance,
        float flyDuration = UsualSeconds
    )
    {
        if (gold == 0 || template is null)
            return null;
        var text = Recycler.Take(template, CountFXManager.getInstance().m_GoldFlyCanvas)?.Get<TextGoldFly>();
        text?.Scaled(1).Node.Position = pos;
        text?.Show(gold, flyDistance, flyDuration);
        return text;
    }

    /// <summary>A gain has a plus sign; a loss has none.</summary>
    public void Show(int gold, float flyDistance = UsualDistance, float flyDuration = UsualSeconds)
    {
        m_LbGold.Text = (gold > 0 ? "+" : "") + NumberHelper.ToStringScientific(MathF.Abs(gold), true, false);
        canvasGroup.Alpha = 1;
        // The rise is added step by step, so that it combines with any other move of the text.
        float risen = 0;
        this.Sequence()
            .Then(
                this.TweenValue(
                    0,
                    flyDistance,
                    flyDuration,
                    height => (Node.Y, risen) = (Node.Y + height - risen, height)
                )
            )
            .Pause(flyDuration)
            .Then(canvasGroup.TweenAlpha(0, FadeSeconds));
        Hide();
    }

    /// <summary>Sends the text back to its bin after a while.</summary>
    public void Hide() => Recycler.ReturnAfter(this, LifeSeconds);
}
