namespace Scoopcast.Game;

/// <summary>Hears which of several <see cref="ActionButton"/>s was clicked.</summary>
public delegate void ActionButtonEvent(string action);

/// <summary>Has the button on its node raise a text action, so that many buttons can share one handler.</summary>
public sealed class ActionButton : Component
{
    public string action { get; private set; } = "";
    public ActionButtonEvent? buttonAction { get; set; }
    public Label? txtLabel { get; set; }

    public void SetAction(string action, string label)
    {
        this.action = action;
        txtLabel?.Text = label;
    }

    public void OnClick()
    {
        if (action != "")
            buttonAction?.Invoke(action);
    }

    protected override void OnCreated() => Node.Get<Button>()?.Clicked += OnClick;
}
