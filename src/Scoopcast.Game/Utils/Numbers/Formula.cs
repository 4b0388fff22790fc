namespace Scoopcast.Game;

/// <summary>A compiled formula. It takes one number for each parameter name, in the order of the names.</summary>
public delegate double Formula(params double[] values);
