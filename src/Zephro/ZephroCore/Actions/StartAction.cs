namespace Zephro;

/// <summary>An action that can always run, and keeps its own outcome.</summary>
public abstract class StartAction : FAction, IStartAction
{
    private volatile Exception? exception;
    private volatile bool isDone;

    public override Exception? Exception => exception;

    public override bool Done => isDone;

    public override bool CanInvoke() => true;

    protected void MarkDone() => isDone = true;

    /// <summary>Does the work and records how it ended, so that no failure reaches the worker.</summary>
    protected void Attempt(Action work)
    {
        try
        {
            work();
            (exception, isDone) = (null, true);
        }
        catch (Exception e)
        {
            (isDone, exception) = (false, e);
        }
    }
}
