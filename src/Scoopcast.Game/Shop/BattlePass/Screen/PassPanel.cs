namespace Scoopcast.Game;

/// <summary>What the pass's two panels share: rows that are used again, and claims that run one at a time.</summary>
public abstract class PassPanel : Component
{
    private bool isBusy;

    public int currentSeason { get; protected set; }

    /// <summary>Shows as many rows as are needed, adding to the pool if it is short, and hides the rest.</summary>
    protected static void ShowRows<T>(List<T> pool, Node holder, int count)
        where T : Component, new()
    {
        for (int i = 0; i < count; i++)
        {
            SimpleLog.Log(i < pool.Count ? "existing item" : "Create new item", i);
            if (i == pool.Count)
                pool.Add(holder.AddChild(new T()));
        }
        foreach (var (i, row) in pool.Index())
            row.SetActive(i < count);
    }

    protected static Task Present(BaseRewardResponse response) =>
        new RewardShower(response.data, disableGoToChest: true).ShowReward(showAllItem: true);

    protected void Post(params ReadOnlySpan<string> messages)
    {
        foreach (string message in messages)
            NotificationCenter.DefaultCenter.PostNotification(this, message);
    }

    /// <summary>Starts a flow, unless another is waiting for its ad, its confirmation or its reveal.</summary>
    protected void Begin(Func<Task> flow)
    {
        if (!isBusy)
            Run().Forget();

        async Task Run()
        {
            isBusy = true;
            try
            {
                await flow();
            }
            finally
            {
                isBusy = false;
            }
        }
    }
}
