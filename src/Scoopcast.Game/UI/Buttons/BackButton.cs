namespace Scoopcast.Game;

/// <summary>Lets the back key press the button on its node, when no popup lies higher and the pointer could press it too.</summary>
public sealed class BackButton : Component
{
    // The press comes a moment later, so that what it uncovers does not hear the same key.
    private const float PressDelay = 0.05f;

    protected override void OnFirstFrame() => SimpleLog.Log("BackPress: " + Node.Name);

    protected override void Update()
    {
        if (
            !Input.BackReleased
            || Node.Get<Button>() is not { IsInteractive: true } button
            || Layer.OrderOf(this) < PopupManager.Instance.GetLastSortingOrder()
            || Input.NodeAt(Node.WorldRect.Center)?.IsWithin(Node) != true
        )
            return;
        Input.ConsumeBack();
        CallFuncDelay.CallFunc(PressDelay, true, button.Click);
    }
}
