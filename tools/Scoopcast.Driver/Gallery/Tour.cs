namespace Scoopcast.Driver;

/// <summary>Marks a static method that takes a <see cref="Tour"/>, plays, and takes the gallery's pictures on its way.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>One walk through the game, whose pictures are numbered in the order in which they are taken.</summary>
/// <param name="folder">Where the pictures go; without one they are drawn and thrown away.</param>
public sealed class Tour(string name, string? folder)
{
    private int count;

    /// <param name="after">The game time to play on first, so that what is moving has settled.</param>
    public void Shot(GameDriver game, string subject, float after = 0)
    {
        game.Wait(after);
        if (folder is null)
            game.Render().Dispose();
        else
            game.Shot(Path.Combine(folder, $"{name}-{++count:00}-{subject}.png"));
    }
}
