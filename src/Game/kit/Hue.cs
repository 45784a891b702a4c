namespace Tallowmere.Game;

/// <summary>The interface's colours, and the same as marks for use inside a text.</summary>
public static class Hue
{
    public const string HighlightMark = "[ffd95a]";
    public const string GainMark = "[93dc55]";
    public const string ShortMark = "[ff9a8a]";

    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Ink = new(0xff24140e);
    public static readonly SKColor Highlight = new(0xffffd95a);
    public static readonly SKColor Gain = new(0xff93dc55);
    public static readonly SKColor Short = new(0xffff9a8a);

    /// <summary>The tint of a picture that the player does not own yet.</summary>
    public static readonly SKColor Unowned = new(60, 60, 60);

    /// <summary>The darker grey of a stone or an essence that the player holds none of.</summary>
    public static readonly SKColor NoneHeld = new(50, 50, 50);

    /// <summary>The tint of a picture that is switched off but should stay recognisable.</summary>
    public static readonly SKColor Faded = new(125, 120, 120);

    public static SKColor Secondary => new(Kit.IsNight ? 0xffc9b8e8 : 0xffd8bf9c);

    public static SKColor Page => new(Kit.IsNight ? 0xff171024 : 0xff2b1b13);
}

/// <summary>What a button's colour tells the player.</summary>
public enum Role
{
    /// <summary>Buys.</summary>
    Gold,

    /// <summary>Claims or starts.</summary>
    Green,

    /// <summary>Neutral.</summary>
    Blue,

    /// <summary>Destroys.</summary>
    Red,

    /// <summary>The fill of a gauge towards something rare. Never a button's: a button's colour is its role.</summary>
    Violet,

    /// <summary>Cannot be used now.</summary>
    Grey,
}

/// <summary>What floats over what. Within a layer, whatever was shown last is on top.</summary>
public static class Layers
{
    public const int Title = 5;
    public const int Popup = 10;
    public const int Tutorial = 20;
    public const int Quit = 25;
    public const int Alert = 30;

    /// <summary>The device's own sheets, the network panel and fades.</summary>
    public const int System = 40;
}
