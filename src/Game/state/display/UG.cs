using System.Globalization;
using SkiaSharp;

namespace Tallowmere.Game;

/// <summary>Colours from channel values, and numbers as rows of digit sprites.</summary>
public static class UG
{
    private const int LargestDrawnNumber = 10_000_000;

    /// <summary>Channels from 0 to 255, but <paramref name="nAlpha"/> from 0 to 1.</summary>
    public static SKColor COLOR(float nR, float nG, float nB, float nAlpha = 1) =>
        new(Channel(nR), Channel(nG), Channel(nB), Channel(nAlpha * byte.MaxValue));

    /// <summary>Shows a number centred on the sprites' parent, the ones in the first sprite. Digits without a sprite are dropped.</summary>
    public static void DrawNum(Sprite[] nSprite, int nNum, string nImageName)
    {
        if (nSprite.Length == 0) return;
        float width = nSprite[0].PreferredWidth();
        string digits = (nNum > LargestDrawnNumber ? LargestDrawnNumber - 1 : Math.Max(nNum, 0)).ToString(CultureInfo.InvariantCulture);
        int highest = Math.Min(digits.Length - 1, nSprite.Length);
        for (int place = 0; place < nSprite.Length; place++)
        {
            var sprite = nSprite[place];
            sprite.Visible = place <= highest;
            if (!sprite.Visible) continue;
            sprite.SpriteName = nImageName + digits[^(place + 1)];
            sprite.At(width * (highest - place) - width * highest / 2, 0);
        }
    }

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value), 0, byte.MaxValue);
}
