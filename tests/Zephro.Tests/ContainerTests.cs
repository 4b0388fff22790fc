/*
 * Puts the SDK's locks, maps, queues and message counters under load from several threads and
 * checks their single-threaded rules as well. Contended tests give each thread a fixed amount of
 * work through Sdk.Contend, then compare the total with the exact number expected, so that one
 * lost or doubled step shows. LockMap is tested for exclusion and nested holds, and
 * FConcurrentDict for releasing a key even when its callback throws.
 */
using System.Collections.Concurrent;

namespace Zephro.Tests;

public sealed class ContainerTests
{
    private const int Threads = 8;

    [Fact]
    public void NoUpdateIsLostUnderContention()
    {
        var counts = new FConcurrentDict<int, int>();
        Sdk.Contend(
            Threads,
            _ =>
            {
                // 8 threads * 900 rounds over 3 keys make 2400 each, with a missing key starting
                // from 0.
                for (int i = 0; i < 900; i++)
                    counts.Compute(i % 3, (_, count) => count + 1);
            }
        );
        Assert.Equal([2400, 2400, 2400], counts.Values);
    }

    [Fact]
    public void TheAllKeysLockExcludesEveryHolderAndLetsNestedHoldsFinish()
    {
        var locks = new LockMap<int>();
        int inside = 0;
        Sdk.Contend(
            Threads,
            thread =>
            {
                for (int i = 0; i < 200; i++)
                {
                    if (thread < 2)
                    {
                        using (locks.LockAll())
                        {
                            Assert.Equal(1, Interlocked.Increment(ref inside));
                            Interlocked.Decrement(ref inside);
                        }
                        continue;
                    }
                    using (locks.Lock(thread))
                    {
                        Interlocked.Increment(ref inside);
                        // These nested locks must succeed even while another thread waits in
                        // LockAll, or both would wait for ever.
                        locks.Lock(thread).Dispose();
                        locks.Lock(-thread).Dispose();
                        Interlocked.Decrement(ref inside);
                    }
                }
            }
        );
    }

    [Fact]
    public void AKeyIsHeldUntilItsOutermostOperationEndsEvenByFailing()
    {
        var locks = new LockMap<string>();
        using (locks.Lock("a"))
        {
            // Giving back the inner hold must not release the outer one. The check below runs on
            // another thread, since the holder itself may enter again.
            locks.Lock("a").Dispose();
            Sdk.Contend(
                1,
                _ => Assert.Equal((false, true), (locks.TryLock("a", out var _), locks.TryLock("b", out var _)))
            );
        }

        var map = new FConcurrentDict<string, string>();
        // The callback writes to the key it is computing, then fails; the later Replace from
        // another thread shows that the key was released.
        Assert.Throws<FSdkException>(() => map.Compute("a", (_, _) => throw new FSdkException(map["a"] = "inner")));
        Sdk.Contend(1, _ => Assert.True(map.Replace("a", "next")));
    }

    [Fact]
    public void ANullResultRemovesTheKey()
    {
        // The second Add replaces 1 with 2, so ComputeIfAbsent finds a value and does not store 3.
        var map = new FConcurrentDict<string, string> { { "a", "1" }, { "a", "2" } };
        Assert.Equal((false, "2"), map.ComputeIfAbsent("a", () => "3"));
        Assert.Equal((true, null), map.ComputeIfPresent("a", _ => null));
        Assert.Null(map.Compute("b", (_, _) => null));
        Assert.False(map.Replace("c", "1"));
        Assert.Empty(map);
    }

    [Fact]
    public void QueuesKeepTheirOrderAndTheNewestItems()
    {
        var queue = new FQueue<int>();
        queue.EnqueueAll([1, 2, 3, 2]);
        queue.Remove(2);
        Assert.Equal([1, 3, 2], queue.Clear());

        var limited = new FLimitQueue<int>(100);
        for (int i = 0; i < 150; i++)
            limited.Enqueue(i);
        // The newest 101 items remain, 49 to 149.
        Assert.Equal(Enumerable.Range(49, 101), limited);

        // Held as its base type, the queue must still apply its limit, also to one large batch.
        FQueue<int> restored = new FLimitQueue<int>(100);
        restored.EnqueueAll(Enumerable.Range(0, 10_000));
        Assert.Equal(Enumerable.Range(9_899, 101), restored);
    }

    [Fact]
    public void DrainingUnderContentionGivesEachItemOnce()
    {
        var (queue, drained) = (new FQueue<int>(), new ConcurrentBag<int>());
        Sdk.Contend(
            Threads,
            thread =>
            {
                for (int i = 0; i < 100; i++)
                {
                    // Blocks of five do not overlap, and each thread drains after adding, so the
                    // queue ends empty and 8 * 500 numbers come out.
                    queue.EnqueueAll(Enumerable.Range((thread * 100 + i) * 5, 5));
                    queue.Clear().ForEach(drained.Add);
                }
            }
        );
        Assert.Equal(Enumerable.Range(0, Threads * 500), drained.Order());
    }

    [Fact]
    public void MessagesMadeOnManyThreadsNeverShareANumber()
    {
        using var game = Sdk.Start();
        var numbers = new ConcurrentBag<(int Id, int Count)>();
        Sdk.Contend(
            Threads,
            _ =>
            {
                for (int i = 0; i < 25; i++)
                {
                    var message = new FAdLog(AdType.Reward, "shop");
                    numbers.Add((message.apiId, message.typeCount));
                }
            }
        );
        Assert.Equal(Enumerable.Range(0, 200), numbers.Select(n => n.Id).Order());
        Assert.Equal(Enumerable.Range(1, 200), numbers.Select(n => n.Count).Order());
    }
}
