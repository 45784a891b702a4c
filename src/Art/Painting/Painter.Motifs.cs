/*
 * Builds small ready-made shapes from the painter's basic calls, so they follow its pen and
 * transform. Gem, Crystal, Coin and Skull are laid out once about the origin for a radius of 40
 * and scaled by radius / 40, while the others work out their sizes directly.
 */
namespace Tallowmere.Art;

// Small things that every family needs.
public sealed partial class Painter
{
    /// <summary>
    /// Being a Part, it is shaded and outlined, and it gets a highlight if it is large enough.
    /// </summary>
    public void Oval(float x, float y, float rx, float ry, Tone tone) => Part(Shape.Oval(x, y, rx, ry), tone);

    public void Ball(float x, float y, float radius, Tone tone) => Oval(x, y, radius, radius, tone);

    /// <summary>A rounded box from its top left corner.</summary>
    public void Box(float left, float top, float width, float height, Tone tone, float corner = 4) =>
        Part(Shape.Box(left, top, width, height, corner), tone);

    /// <summary>A disc of one colour without an outline.</summary>
    public void Dot(float x, float y, float radius, Tone tone, float opacity = 1) => Fill(Shape.Circle(x, y, radius), tone, opacity);

    public void Star(float x, float y, float radius, Tone tone) => Part(Shape.Star(x, y, radius), tone);

    public void Sparkle(float x, float y, float radius) => Sparkle(x, y, radius, Tone.White);

    public void Sparkle(float x, float y, float radius, Tone tone) => Fill(Shape.Sparkle(x, y, radius), tone);

    /// <summary>A small round jewel with a glint, for setting into things.</summary>
    public void Stud(float x, float y, float radius, Tone tone)
    {
        // Two discs make the outline without a stroke: with a pen of 4.2, a radius of 13 gives ink
        // out to about 14.8 and colour out to 11.7.
        Dot(x, y, radius + Pen * 0.42f, Tone.Ink);
        Dot(x, y, radius - Pen * 0.3f, tone);
        Dot(x - radius * 0.28f, y - radius * 0.3f, radius * 0.27f, Tone.White);
    }

    /// <summary>A cut gem, flat on top and pointed below.</summary>
    public void Gem(float x, float y, float radius, Tone tone) => At(x, y, radius / 40, () =>
        Flat("M-22-30H22L40-8L0 38L-40-8Z", tone, () =>
        {
            // The facets are lighter on the left and darker on the right. The upper right and
            // lower left ones are not painted, so they keep the tone that Flat laid down.
            Fill("M-22-30H22L14-8H-14Z", tone.Light);
            Fill("M-22-30L-14-8H-40Z", tone.Mix(tone.Paler, 0.5f));
            Fill("M14-8H40L0 38Z", tone.Shade);
            Fill("M-14-8H14L0 38Z", tone.Mix(tone.Paler, 0.25f));
        }));

    /// <summary>An upright, pointed crystal.</summary>
    public void Crystal(float x, float y, float radius, Tone tone) => At(x, y, radius / 40, () =>
        Flat("M0-40L21-19V19L0 40L-21 19V-19Z", tone, () =>
        {
            // The right side is dark and the left light; the strip between them keeps the plain
            // tone.
            Fill("M0-40L21-19V19L0 40L8 14V-14Z", tone.Shade);
            Fill("M0-40L-8-14V14L-21 19V-19Z", tone.Light);
        }));

    /// <summary>A flame with a bright heart.</summary>
    public void Flame(float x, float y, float radius, Tone tone) =>
        Flat(Shape.Flame(x, y, radius), tone, () => Fill(Shape.Flame(x, y + radius * 0.38f, radius * 0.55f), tone.Light));

    public void Coin(float x, float y, float radius, Tone tone) => At(x, y, radius / 40, () =>
        Part(Shape.Circle(0, 0, 40), tone, () =>
        {
            Line(Shape.Circle(0, 0, 25), tone.Shade, 4);
            Fill(Shape.Sparkle(0, 0, 17), tone.Light);
        }));

    public void Skull(float x, float y, float radius, Tone tone) => At(x, y, radius / 40, () =>
        Part(Shape.Sym("M0-38C46-38 48 14 22 20V36H0"), tone, () => Mirror(() =>
        {
            // Only the right half is described: one eye, half the nose and one gap between teeth,
            // which Mirror doubles. The gap runs to y = 38, past the jaw's end at 36, and the clip
            // trims it.
            Fill(Shape.Oval(15, -2, 10, 11), Tone.Ink);
            Fill("M0 8L5 18H0Z", Tone.Ink);
            Line("M7 27V38");
        })));

    /// <summary>Outlined lettering centred on (x, y), bright at the top.</summary>
    public void Text(string text, float x, float y, float size, Tone tone)
    {
        const float BaselineDrop = 0.33f;
        using var letters = SKPath.ParseSvgPathData(Fonts.Outline(text, size));
        // The baseline goes a third of the size below y, so that the letters' middle falls near y:
        // 9.9 lower at size 30.
        At(x, y + size * BaselineDrop, () =>
        {
            float boldness = size * 0.035f;
            // Half of this stroke lies outside the letters. It includes the boldness so that
            // thickening the letters doesn't eat into the rim, which is 3.15 wide at size 30.
            Draw(letters, Tone.Ink.Base, 3 + size * 0.11f + boldness);
            SKColor[] colors = [tone.Light, tone.Base, tone.Mix(tone.Shade, 0.4f).Base];
            // The first pass strokes the outline to thicken the letters, and the second, with a
            // stroke of 0, fills them.
            foreach (float stroke in (float[])[boldness, 0])
            {
                // Each pass needs a new shader because Shaded disposes of the one it is given.
                // Clamping gives whatever hangs below the baseline the last, darkest colour.
                Shaded(letters, SKShader.CreateLinearGradient(new(0, -size * 0.75f), new(0, 0), colors, SKShaderTileMode.Clamp), stroke);
            }
        });
    }

    /// <summary>The soft shadow under something that stands at (x, y).</summary>
    public void Shadow(float x, float y, float radius) => Fill(Shape.Oval(x, y, radius, radius * 0.18f), 0x000000, 0.22f);
}
