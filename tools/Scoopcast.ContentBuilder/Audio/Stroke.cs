namespace Scoopcast.ContentBuilder;

/// <summary>One playing of a layer or an instrument.</summary>
/// <param name="Frequency">The pitch of the note, in hertz.</param>
/// <param name="Seconds">How long the note is held.</param>
/// <param name="Detune">A factor on every frequency, which makes repeats differ.</param>
internal readonly record struct Stroke(float Frequency, float Seconds, float Detune = 1);
