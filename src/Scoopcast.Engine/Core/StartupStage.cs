namespace Scoopcast.Engine;

/// <summary>The moments of <see cref="App.Start"/> at which start-up hooks run, in order.</summary>
public enum StartupStage
{
    Registration,
    BeforeFirstScene,
    AfterFirstScene,
}
