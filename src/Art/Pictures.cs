namespace Tallowmere.Art;

/// <summary>Every picture of the game, by name.</summary>
public static partial class Pictures;
