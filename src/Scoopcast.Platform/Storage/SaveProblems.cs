namespace Scoopcast.Platform;

/// <summary>
/// Whether what the game holds reaches the disk. Each store of the player's progress says how its writes go. When one
/// succeeds, every store that had failed is written again whole, and the player hears of a failure once until all
/// have caught up. Safe from any thread.
/// </summary>
public static class SaveProblems
{
    // The codes that the system gives with an IOException for a full disk or an exhausted quota.
    private const int NoSpaceCode = 28;
    private const int LinuxQuotaCode = 122;
    private const int AppleQuotaCode = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>Heard on the game's thread when saving begins to fail, with the most telling reason known by then.</summary>
    public static event Action<SaveProblem>? Began
    {
        add
        {
            lock (S.Gate)
                S.Began += value;
        }
        remove
        {
            lock (S.Gate)
                S.Began -= value;
        }
    }

    private static State S => App.State<State>();

    /// <param name="store">The file that holds this part of the progress.</param>
    /// <param name="catchUp">Writes again everything that the store holds, on the game's thread.</param>
    public static void Failed(string store, SaveProblem reason, Action catchUp)
    {
        var state = S;
        lock (state.Gate)
        {
            state.Failing[store] = (reason, catchUp);
            if (state.Told)
                return;
            state.Told = true;
        }
        Background.PostToMain(Tell);
    }

    public static void Succeeded(string store)
    {
        var state = S;
        lock (state.Gate)
        {
            foreach (var (failed, (_, catchUp)) in state.Failing)
            {
                if (state.CatchingUp.Add(failed))
                    Background.PostToMain(() => CatchUp(failed, catchUp));
            }
            state.Failing.Remove(store);
            if (state.Failing.Count == 0)
                state.Told = false;
        }
    }

    /// <summary>What a failed file operation says of its cause.</summary>
    public static SaveProblem ReasonOf(Exception failure) =>
        failure switch
        {
            UnauthorizedAccessException => SaveProblem.NoPermission,
            IOException { HResult: NoSpaceCode or WindowsDiskFull or WindowsHandleDiskFull } => SaveProblem.NoSpace,
            IOException { HResult: LinuxQuotaCode } when OperatingSystem.IsLinux() => SaveProblem.NoSpace,
            IOException { HResult: AppleQuotaCode } when OperatingSystem.IsMacOS() => SaveProblem.NoSpace,
            _ => SaveProblem.Unknown,
        };

    private static void CatchUp(string store, Action catchUp)
    {
        lock (S.Gate)
            S.CatchingUp.Remove(store);
        catchUp();
    }

    private static void Tell()
    {
        var state = S;
        SaveProblem reason;
        Action<SaveProblem>? began;
        lock (state.Gate)
        {
            // Saving may have caught up already; and where one store gives no reason, another may.
            if (state.Failing.Count == 0)
                return;
            reason = state.Failing.Values.Max(failure => failure.Reason);
            began = state.Began;
        }
        began?.Invoke(reason);
    }

    private sealed class State
    {
        public readonly Lock Gate = new();
        public readonly Dictionary<string, (SaveProblem Reason, Action CatchUp)> Failing = [];
        public readonly HashSet<string> CatchingUp = [];
        public Action<SaveProblem>? Began;

        /// <summary>The player has heard since saving began to fail.</summary>
        public bool Told;
    }
}
