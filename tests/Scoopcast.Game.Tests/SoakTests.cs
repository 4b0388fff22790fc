/*
 * Runs six soak minutes from a fixed seed; a zero total fails.
 */
namespace Scoopcast.Game.Tests;

public sealed class SoakTests
{
    [Fact]
    public void ANewPlayersFirstMinutesSurviveMischief() =>
        Assert.NotEqual(0, SoakRun.Run(seed: 1, minutes: 6).Values.Sum());
}
