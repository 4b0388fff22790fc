namespace Zephro;

/// <summary>How far a piece of work has come.</summary>
public enum ExecState
{
    NotStarted,
    Processing,
    Succeed,
    Failed,
}

/// <summary>The rules of <see cref="ExecState"/>.</summary>
public static class ExecStates
{
    public static bool CanStart(ExecState state) => state is ExecState.NotStarted or ExecState.Failed;
}
