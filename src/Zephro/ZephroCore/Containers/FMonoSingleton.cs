namespace Zephro;

/// <summary>The base of a component that a game has one of, put on the SDK's host object on first use.</summary>
public abstract class FMonoSingleton<T> : Component
    where T : FMonoSingleton<T>, new()
{
    public static T Instance => Living ?? (App.State<Slot>().Value = FGameObj.Instance.AddIfNotExist<T>());

    private static T? Living => App.State<Slot>().Value is { IsDestroyed: false } instance ? instance : null;

    protected override void OnCreated()
    {
        Node.SurvivesSceneLoads = true;
        if (Living is { } other && other != this)
            Remove();
        else
            App.State<Slot>().Value = (T)this;
    }

    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}
