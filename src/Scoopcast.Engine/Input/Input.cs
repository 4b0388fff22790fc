namespace Scoopcast.Engine;

/// <summary>The state of pointer and keyboard in this frame.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Router.Position;

    public static bool IsPointerHeld => Router.IsHeld;

    /// <summary>True in the frame in which the pointer went down.</summary>
    public static bool PointerPressed => Router.PressedThisFrame;

    /// <summary>True in a frame with a press, a release, a turn of the wheel or a key, and while the pointer is held.</summary>
    public static bool Any => Router.HadInput || Router.IsHeld;

    /// <summary>True in the frame in which the back key was let go, unless a text field took it.</summary>
    public static bool BackReleased => Router.BackReleased;

    /// <summary>Who gets typed text. A press anywhere else ends it.</summary>
    public static ITextReceiver? Focus
    {
        get => Router.Focus;
        set => Router.Focus = value;
    }

    private static InputRouter Router => App.State<InputRouter>();

    public static bool IsKeyHeld(Key key) => Router.HeldKeys.Contains(key);

    /// <summary>True in the frame in which the key went down.</summary>
    public static bool KeyPressed(Key key) => Router.PressedKeys.Contains(key);

    /// <summary>The frontmost touchable node at a world position.</summary>
    public static Node? NodeAt(Vector2 position) => Router.Picker.Pick(position);

    /// <summary>Keeps the back key of this frame from whoever asks later.</summary>
    public static void ConsumeBack() => Router.BackReleased = false;
}
