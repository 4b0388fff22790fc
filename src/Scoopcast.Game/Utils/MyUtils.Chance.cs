namespace Scoopcast.Game;

// Random choice.
public static partial class MyUtils
{
    private const string NameCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int NameLength = 8;

    /// <summary>Mixes a list in place. Not every order is equally likely, which is good enough for show.</summary>
    public static void MixRandom<T>(IList<T> input)
    {
        for (int i = 0; i < input.Count; i++)
        {
            int other = Chance.Range(0, input.Count);
            (input[i], input[other]) = (input[other], input[i]);
        }
    }

    /// <summary>A name of letters and digits, from a generator of its own so that the game's draws stay as they were.</summary>
    public static string RandomName() => new Random((int)WallClock.UtcNow.Ticks).GetString(NameCharacters, NameLength);
}
