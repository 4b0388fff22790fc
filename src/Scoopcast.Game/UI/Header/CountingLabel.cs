using System.Globalization;

namespace Scoopcast.Game;

/// <summary>
/// Counts the label on its node to a new number in a few steps, with a pulse on each. The last pulse holds until the
/// next count begins.
/// </summary>
public sealed class CountingLabel : Component
{
    private const float ShortestCount = 0.1f;
    private const float Pulse = 1.1f;

    // Step times are summed in floating point, and five tenths must make a half.
    private const float Tolerance = 1e-4f;

    private Routine? counting;

    public float totalCountTime { get; private set; } = 1;
    public float stepTime { get; set; } = 0.1f;
    public long targetValue { get; private set; }
    public double countValue { get; private set; }
    public float countTime { get; private set; }
    public Label? lbCount { get; set; }
    public bool isGrow { get; private set; } = true;
    public Action? onCountFinish { get; private set; }
    public Vector2 originScale { get; private set; } = Vector2.One;

    /// <summary>Shows a number at once, in plain digits.</summary>
    public void SetValue(long value)
    {
        StopCounting();
        countValue = targetValue = value;
        lbCount?.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A hidden label takes the number at once, and its finish action does not run.</summary>
    public void CountTo(long target, float timeCount = 1, Action? onCountFinish = null)
    {
        if (!Node.ActiveInHierarchy)
        {
            SetValue(target);
            return;
        }
        StopCounting();
        this.onCountFinish = onCountFinish;
        (isGrow, targetValue) = (countValue < target, target);
        (totalCountTime, countTime) = (MathF.Max(timeCount, ShortestCount), 0);
        counting = StartRoutine(Count());
    }

    protected override void OnCreated()
    {
        lbCount ??= Node.Get<Label>();
        originScale = Node.Scale;
    }

    protected override void OnDisabled()
    {
        if (countValue != targetValue)
            SetValue(targetValue);
    }

    private void StopCounting()
    {
        if (counting is null)
            return;
        counting.Stop();
        (counting, Node.Scale) = (null, originScale);
    }

    private IEnumerator<Wait> Count()
    {
        double step = (targetValue - countValue) / MathF.Round(totalCountTime / stepTime, 3);
        for (bool ended = false; !ended; )
        {
            Node.Scale = originScale;
            yield return Wait.Seconds(stepTime / 2);
            if (step != 0)
                Node.Scale = originScale * Pulse;
            countValue += step;
            countTime += stepTime;
            ended =
                (isGrow ? countValue >= targetValue : countValue <= targetValue)
                || countTime >= totalCountTime - Tolerance;
            if (ended)
                (countValue, countTime) = (targetValue, totalCountTime);
            lbCount?.Text = AbbrevationUtils.AbbreviateNumber((float)Math.Round(countValue));

            yield return Wait.Seconds(stepTime / 2);
        }
        onCountFinish?.Invoke();
    }
}
