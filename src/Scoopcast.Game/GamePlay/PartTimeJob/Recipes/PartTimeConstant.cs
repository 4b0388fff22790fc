namespace Scoopcast.Game;

/// <summary>The tester's switches for the part-time job.</summary>
public static class PartTimeConstant
{
    /// <summary>The recipe button opens the book that shows both hints.</summary>
    public static bool ENABLE_DEBUG_RECIPE
    {
        get => App.State<State>().DebugRecipe;
        set => App.State<State>().DebugRecipe = value;
    }

    private sealed class State
    {
        public bool DebugRecipe { get; set; }
    }
}
