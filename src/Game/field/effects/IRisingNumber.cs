namespace Tallowmere.Game;

/// <summary>A number that rises over the field and fades: where it will be, so that a pet's number can keep clear of it.</summary>
public interface IRisingNumber
{
    /// <summary>The frames until it ends.</summary>
    int FramesLeft { get; }

    /// <summary>The box that its digits will cover so many frames from now, in its parent, with y up.</summary>
    SKRect CoversAfter(int frames);
}
