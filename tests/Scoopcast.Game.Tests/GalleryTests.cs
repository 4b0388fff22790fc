/*
 * Plays each tour that Gallery names as a case of its own, without a folder.
 */
namespace Scoopcast.Game.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Tours => [.. Gallery.TourNames];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryTourPlaysAndDrawsWithoutAFault(string tour) => Gallery.Take(tour, folder: null);
}
