namespace Scoopcast.Game;

/// <summary>The extra values of a <see cref="Tutorial"/>, of which there are none.</summary>
public sealed class TutorialData;
