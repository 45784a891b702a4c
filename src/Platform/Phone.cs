namespace Tallowmere.Platform;

/// <summary>Everything that the game expects of the device it runs on.</summary>
public sealed partial class Phone;
