namespace Scoopcast.Game;

/// <summary>The general helpers that every feature leans on, in one partial file for each family.</summary>
public static partial class MyUtils;
