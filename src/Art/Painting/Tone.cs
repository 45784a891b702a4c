/*
 * Holds a colour as three tones, so that a drawing can pass one value where it needs a lit, a
 * plain and a shaded colour. A palette is either spelled out in three numbers or grown from one
 * base colour, with Light from Blend and Shade from Darken. Paler, Deeper and Mix return new
 * palettes and leave the old one as it was.
 */
namespace Tallowmere.Art;

/// <summary>
/// A three-tone palette. A plain <c>0xRRGGBB</c> or an <see cref="SKColor"/> converts to one, with its light and shade
/// worked out.
/// </summary>
public readonly record struct Tone(SKColor Light, SKColor Base, SKColor Shade)
{
    /// <summary>
    /// One number goes through both conversions: the base (36, 20, 14) gives the light (156, 147,
    /// 133) and the shade (38, 20, 25).
    /// </summary>
    public static readonly Tone Ink = 0x24140e;
    public static readonly Tone Steel = new(0xf2f6fa, 0xb9c6d4, 0x7c8ca1);
    public static readonly Tone Gold = new(0xfff0a0, 0xf5bf34, 0xbf7d16);
    public static readonly Tone Red = new(0xff9a7a, 0xdd4536, 0x942a2a);
    public static readonly Tone Ice = new(0xe6fbff, 0x7fd6f2, 0x3f8fd0);
    public static readonly Tone Violet = new(0xc9a2f5, 0x7c4fc4, 0x472a80);
    public static readonly Tone Green = new(0xc8f5a8, 0x5fc45a, 0x2f8048);
    public static readonly Tone Wood = new(0xdba86a, 0xb07a42, 0x7a4c28);
    public static readonly Tone Dark = new(0x7d8296, 0x4a4e63, 0x2c2e40);
    public static readonly Tone White = new(0xffffff, 0xffffff, 0xcdd6e4);
    public static readonly Tone Cream = new(0xffffff, 0xf6e7c8, 0xd6b98c);
    public static readonly Tone Skin = new(0xfff0dc, 0xffd7ac, 0xeeb083);
    public static readonly Tone Leather = new(0x9a7050, 0x6b4834, 0x472c1e);
    public static readonly Tone Bronze = new(0xffcf9a, 0xd0823e, 0x8e4c22);
    public static readonly Tone Stone = new(0xd2ccc2, 0x9a938c, 0x67605e);
    public static readonly Tone Orange = new(0xffd88a, 0xf78c28, 0xc2521a);
    public static readonly Tone Yellow = new(0xfffbd0, 0xffe14d, 0xe0a520);
    public static readonly Tone Lime = new(0xf0ffb0, 0xaadc3c, 0x669c28);
    public static readonly Tone Forest = new(0x7cc470, 0x37854a, 0x1f5438);
    public static readonly Tone Teal = new(0xb4f8e4, 0x34c4ac, 0x1a7c80);
    public static readonly Tone Blue = new(0x9ccbff, 0x3d82e0, 0x26489c);
    public static readonly Tone Navy = new(0x6c80c8, 0x36448c, 0x20265a);
    public static readonly Tone Lilac = new(0xf4e8ff, 0xbf9cf0, 0x8562c4);
    public static readonly Tone Pink = new(0xffdcea, 0xf888b4, 0xc44c88);
    public static readonly Tone Magenta = new(0xffa0e0, 0xd03ca4, 0x84226e);
    public static readonly Tone Crimson = new(0xe8607a, 0xa41e3c, 0x62122e);
    public static readonly Tone Night = new(0x6c5890, 0x3a2c56, 0x221836);

    public Tone(int light, int @base, int shade)
        : this(Rgb(light), Rgb(@base), Rgb(shade))
    {
    }

    /// <summary>One step lighter: the light tone becomes the base.</summary>
    public Tone Paler => new(Blend(Light, SKColors.White, 0.6f), Light, Blend(Light, Base, 0.7f));

    /// <summary>One step darker: the shade becomes the base.</summary>
    public Tone Deeper => new(Base, Shade, Darken(Shade));

    /// <summary>
    /// Rgb makes the base colour, and the conversion from SKColor then derives the other two tones.
    /// </summary>
    public static implicit operator Tone(int rgb) => Rgb(rgb);

    /// <summary>
    /// The base is kept exactly as given, alpha included, while the light and the shade come out of
    /// Blend opaque.
    /// </summary>
    public static implicit operator Tone(SKColor color) => new(Blend(color, Rgb(0xfffbe8), 0.55f), color, Darken(color));

    /// <summary>
    /// Sets the top byte, the alpha, to 255, since a plain 0xRRGGBB has zero there and would be
    /// transparent.
    /// </summary>
    public static SKColor Rgb(int rgb) => new(0xff000000 | (uint)rgb);

    /// <summary>
    /// Blends tone by tone: 0 gives the colours of this palette and 1 those of the other.
    /// </summary>
    public Tone Mix(Tone other, float amount) =>
        new(Blend(Light, other.Light, amount), Blend(Base, other.Base, amount), Blend(Shade, other.Shade, amount));

    private static SKColor Darken(SKColor color) => Blend(color, Rgb(0x2a1430), 0.34f);

    /// <summary>
    /// Ignores alpha, and the casts drop the fraction: white darkened has a red of 255 - 213 * 0.34
    /// = 182.58, so 182. The amount belongs between 0 and 1, as beyond that a channel can leave the
    /// range of a byte.
    /// </summary>
    private static SKColor Blend(SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount));
}
