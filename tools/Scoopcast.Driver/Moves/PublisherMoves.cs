namespace Scoopcast.Driver;

/// <summary>Waiting on the publisher's SDK.</summary>
public static class PublisherMoves
{
    /// <summary>Lets the wall clock reach the next batch, and plays until that has been sent.</summary>
    public static void FlushPublisher(this GameDriver game)
    {
        const int SchedulerPasses = 6;
        game.Step();
        game.Clock.Advance(TimeSpan.FromSeconds(15));
        game.Step(SchedulerPasses);
    }
}
