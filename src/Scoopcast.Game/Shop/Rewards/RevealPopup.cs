namespace Scoopcast.Game;

/// <summary>What the two reveal popups share: a chest, the slots that come out of it, and one answer to each caller.</summary>
public abstract class RevealPopup<T> : SingletonPopup<T>
    where T : RevealPopup<T>
{
    protected const string Folder = "Prefabs/UI/Chest/";

    /// <summary>Between the pops of neighbouring slots, in seconds.</summary>
    protected const float PopStagger = 0.05f;

    protected const int Columns = 3;

    /// <summary>How long the coins get to leave before the popup does.</summary>
    private const float FlightHeadStart = 0.25f;

    private readonly PopupOrderController order = new(PopupOrder.FullScreen);
    private Action<OpenNextAction>? actionNext;

    protected RevealPopup() =>
        this.Fill().With(new Layer(), order, new FadeGroup()).Add(Theme.Backdrop("shop/reveal_stage"));

    protected ChestAnimation Chest { get; } = new();

    protected Node ListPanel { get; } = new Node("Rewards").With(new Grid(Columns, 8, 8));

    /// <summary>Whoever waits for the popup hears of it however it goes.</summary>
    public override void Hide()
    {
        base.Hide();
        Answer(OpenNextAction.None);
    }

    /// <summary>Shows the popup for a new caller. One that is still waiting is told that its reveal is over.</summary>
    protected void Open(int canvasOrder, Action<OpenNextAction>? callback)
    {
        while (actionNext is not null)
            Answer(OpenNextAction.None);
        StopAllRoutines();
        actionNext = callback;
        order.m_Offset = canvasOrder - (int)order.m_PopupOrder;
        order.ResetOrderLayer();
        Show();
    }

    protected void OpenChest(string chestType, Action onOpen)
    {
        Chest.SetActive(true);
        Chest.OnAnimEvent = onOpen;
        Chest.ShowOpenAnim(chestType);
    }

    /// <summary>Sends the coins of the visible slots on their way, and then goes on.</summary>
    protected void CollectThen(Action close)
    {
        if (CountFXManager.ShowFXCountRewards(this))
            After(Wait.RealSeconds(FlightHeadStart), close);
        else
            close();
    }

    /// <summary>Destroys the popup, and only then tells the caller, who may well start the next reveal.</summary>
    protected void RemoveWith(OpenNextAction choice)
    {
        var waiting = actionNext;
        actionNext = null;
        RemovePopup();
        waiting?.Invoke(choice);
    }

    private void Answer(OpenNextAction choice)
    {
        var waiting = actionNext;
        actionNext = null;
        waiting?.Invoke(choice);
    }
}
