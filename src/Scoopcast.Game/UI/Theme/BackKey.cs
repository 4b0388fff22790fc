namespace Scoopcast.Game;

/// <summary>Lets the back key press the button on its node, when the pointer could press it too.</summary>
public sealed class BackKey : Component
{
    protected override void Update()
    {
        if (
            !Input.BackReleased
            || Node.Get<Button>() is not { IsInteractive: true } button
            || Input.NodeAt(Node.WorldRect.Center)?.IsWithin(Node) != true
        )
            return;
        Input.ConsumeBack();
        button.Click();
    }
}
