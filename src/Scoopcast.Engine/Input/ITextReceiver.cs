namespace Scoopcast.Engine;

/// <summary>A component that takes the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface ITextReceiver : IElement
{
    void OnText(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
