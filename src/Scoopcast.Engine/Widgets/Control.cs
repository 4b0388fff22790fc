namespace Scoopcast.Engine;

/// <summary>A widget that the player operates, unless it or a group above it is switched off.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    public bool IsInteractive => Interactable && IsRunning && FadeGroup.AllowsInput(Node);
}
