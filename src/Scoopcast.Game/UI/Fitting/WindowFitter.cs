namespace Scoopcast.Game;

/// <summary>A component that fits something to the view when it is created, and again whenever the window changes.</summary>
public abstract class WindowFitter : Component
{
    protected abstract void Fit();

    protected override void OnCreated()
    {
        Screen.Changed += Fit;
        Fit();
    }

    protected override void OnDestroyed() => Screen.Changed -= Fit;
}
