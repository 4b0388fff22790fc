using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zephro;

/// <summary>
/// Messages waiting to go out in a batch, oldest first. While the game is stopped nothing is sent and the data pool
/// holds a copy of the queue, from which the next run restores it.
/// </summary>
public abstract class SendQueue<T>(string storageKey) : FSingleton<T>
    where T : SendQueue<T>, new()
{
    private const int Limit = 100;
    private const int FlushSeconds = 15;

    private readonly FLimitQueue<PlainLog> waitingQueue = new(Limit);
    private readonly Lock gate = new();
    private RepeatAction? flushing;

    /// <summary>The data file may hold messages that are still in the queue.</summary>
    private bool isOnDisk;

    protected abstract bool IsOpen { get; }

    private static FDataPool Pool => FDataPool.Instance;

    /// <summary>Any thread may call it. A full queue drops its oldest message.</summary>
    public virtual void Enqueue(PlainLog message)
    {
        lock (gate)
        {
            Start();
            waitingQueue.Enqueue(message);
            SaveRequest();
        }
        // The game's own last words come after the SDK has saved.
        if (App.Current.HasQuit)
            Pool.SaveData();
    }

    protected abstract BatchWrapper Pack(IEnumerable<DataWrapper> messages);

    protected void Start()
    {
        lock (gate)
        {
            if (flushing is not null)
                return;
            flushing = new RepeatAction(new Flush(this), TimeSpan.FromSeconds(FlushSeconds));
            FGameObj.OnGameStop += (_, _) => SaveRequest();
            FGameObj.OnGameContinue += (_, _) => Pool.Delete(storageKey);
            LoadRequests();
            SaveRequest();
            flushing.Schedule();
        }
    }

    private void LoadRequests()
    {
        Pool.ComputeIfPresent<JsonElement>(
            storageKey,
            stored =>
                waitingQueue.EnqueueAll(
                    stored.Deserialize(SavedQueueJson.Default.PlainLogArray)?.OfType<PlainLog>() ?? []
                )
        );
        Pool.Delete(storageKey);
        isOnDisk = !waitingQueue.IsEmpty;
    }

    /// <summary>Brings the pool's copy up to date, if the game is stopped.</summary>
    private void SaveRequest()
    {
        lock (gate)
        {
            if (!FGameObj.IsStopped)
                return;
            Pool.Save(
                storageKey,
                JsonSerializer.SerializeToElement([.. waitingQueue], SavedQueueJson.Default.PlainLogArray)
            );
            isOnDisk = !waitingQueue.IsEmpty;
        }
    }

    private void FlushQueue()
    {
        PlainLog[] batch = [.. waitingQueue];
        if (batch.Length > 0 && Pack(batch.Select(message => message.Wrap())).SendOrLog())
            RemoveSent(batch);
    }

    // The queue may have overflowed during the request, so the messages are known by identity and not by their number.
    // Those still queued lead it in the batch's order, so one pass over the batch finds them all.
    private void RemoveSent(PlainLog[] batch)
    {
        bool wasOnDisk;
        lock (gate)
        {
            int next = 0;
            while (waitingQueue.TryPeek(out var oldest) && Array.IndexOf(batch, oldest, next) is >= 0 and var found)
            {
                waitingQueue.TryDequeue(out _);
                next = found + 1;
            }
            (wasOnDisk, isOnDisk) = (isOnDisk, false);
            SaveRequest();
        }
        // Otherwise a crash would have the next run send them again.
        if (wasOnDisk)
            Pool.SaveData();
    }

    /// <summary>Waits while there is nothing to send, so that an idle game starts no worker.</summary>
    private sealed class Flush(SendQueue<T> owner) : UnitAction(owner.FlushQueue)
    {
        public override bool CanInvoke() => !owner.waitingQueue.IsEmpty && !FGameObj.IsStopped && owner.IsOpen;
    }
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    GenerationMode = JsonSourceGenerationMode.Metadata
)]
[JsonSerializable(typeof(PlainLog[]))]
internal sealed partial class SavedQueueJson : JsonSerializerContext;
