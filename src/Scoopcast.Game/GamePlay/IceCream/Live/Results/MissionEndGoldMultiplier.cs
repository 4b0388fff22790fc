namespace Scoopcast.Game;

/// <summary>A bar of seven zones, ×2 at its ends and ×5 in the middle, with an arrow that runs to and fro along it.</summary>
public sealed class MissionEndGoldMultiplier : Component
{
    private const int Least = 2;
    private const int Most = 5;

    // Places along the bar are measured from its left end. The milestones are where the picture's zones meet.
    private const float BarWidth = 520;
    private const float startPos = 22;
    private const float endPos = BarWidth - startPos;
    private const float milestone1 = 82;
    private const float milestone2 = 158;
    private const float milestone3 = 228;
    private const float milestone4 = BarWidth - milestone3;
    private const float milestone5 = BarWidth - milestone2;
    private const float milestone6 = BarWidth - milestone1;

    private readonly Label m_MultipliedText;
    private bool isSpinning;
    private int? shownMultiplier;

    /// <param name="multipliedText">Shows the gold at the multiplier under the arrow.</param>
    public MissionEndGoldMultiplier(Label multipliedText)
    {
        m_MultipliedText = multipliedText;
        this.Sized(BarWidth, 110).Add(m_ProgressBG.At(0, -12));
        float[] edges = [0, milestone1, milestone2, milestone3, milestone4, milestone5, milestone6, BarWidth];
        foreach (float middle in edges.Zip(edges[1..], (left, right) => (left + right) / 2))
        {
            int multiplier = MultiplierAt(middle);
            var label = Theme.Title(size: 22 + 3 * multiplier).Sized(62, 48).At(Anchor.Left, middle, 0);
            label.Text = $"×{multiplier}";
            m_ProgressBG.Add(label);
        }
        m_ProgressBG.Add(arrowOBJ.At(Anchor.Left, startPos, 42));
    }

    public Node m_ProgressBG { get; } = new Picture("results/pieces/multiplier_bar").Node;

    public Node arrowOBJ { get; } = new Picture("results/pieces/arrow").Node;

    /// <summary>Seconds from one end to the other.</summary>
    public float m_MoveTime { get; init; } = 0.5f;

    public float m_BaseGold { get; set; }

    public int CurrentMultiplier { get; private set; } = Least;

    /// <summary>Runs the arrow afresh from the left end.</summary>
    public void DoSpin()
    {
        ResetState();
        arrowOBJ.TweenX(endPos, m_MoveTime).Eased(Ease.Linear).Loop(kind: LoopKind.Yoyo).Unscaled();
        (isSpinning, shownMultiplier) = (true, null);
        Watch();
    }

    public void StopSpin()
    {
        arrowOBJ.KillTweens();
        isSpinning = false;
    }

    public void ResetState()
    {
        StopSpin();
        (arrowOBJ.X, CurrentMultiplier) = (startPos, Least);
    }

    /// <summary>Stops the arrow, which fixes the multiplier.</summary>
    public void DecideNumber()
    {
        StopSpin();
        shownMultiplier = null;
        Watch();
    }

    protected override void LateUpdate()
    {
        if (isSpinning)
            Watch();
    }

    protected override void OnDisabled() => StopSpin();

    private static int MultiplierAt(float x) =>
        x switch
        {
            <= milestone1 or (> milestone6 and <= BarWidth) => Least,
            <= milestone2 or (> milestone5 and <= milestone6) => 3,
            <= milestone3 or (> milestone4 and <= milestone5) => 4,
            _ => Most,
        };

    private void Watch()
    {
        CurrentMultiplier = MultiplierAt(arrowOBJ.X);
        if (CurrentMultiplier == shownMultiplier)
            return;
        shownMultiplier = CurrentMultiplier;
        m_MultipliedText.Text = DBHelper.Text(CurrentMultiplier * (int)m_BaseGold);
    }
}
