namespace Tallowmere.Game;

/// <summary>The main game's persistent state.</summary>
public static partial class DEF;
