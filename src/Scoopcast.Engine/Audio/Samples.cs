namespace Scoopcast.Engine;

/// <summary>The samples of a clip, its channels interleaved.</summary>
internal sealed record Samples(short[] Values, int Channels);
