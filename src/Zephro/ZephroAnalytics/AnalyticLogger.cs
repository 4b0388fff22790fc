namespace Zephro;

/// <summary>The debug log of the SDK's analytics.</summary>
public sealed class AnalyticLogger : ZephroLog<AnalyticLogger>
{
    protected override string GetColor() => "#35adcf";
}
