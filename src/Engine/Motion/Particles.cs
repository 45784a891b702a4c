/*
 * Keeps a list of short-lived particles and draws the same picture for each. Burst adds to the
 * list, either when called directly or from OnFrame at the steady Rate. OnFrame then moves and
 * ages the particles and drops the expired ones, while Draw only reads them. Hiding the node
 * empties the list.
 */
using System.Numerics;

namespace Tallowmere.Engine;

/// <summary>Throws out copies of one picture, in bursts or steadily. They fly, fall, shrink and fade.</summary>
public class Particles(string spriteName, string? name = null) : Node(name)
{
    /// <summary>
    /// Burst drops whatever would exceed this number, without an error.
    /// </summary>
    private const int Most = 96;

    // Its own source, so that decoration never shifts the game's dice.
    private readonly Random random = new(7);
    private readonly List<Particle> alive = [];
    /// <summary>
    /// Looked up by the first Burst. Draw can rely on it because only Burst adds particles.
    /// </summary>
    private Picture? picture;
    /// <summary>
    /// The fraction of a particle carried between frames. At Rate 20 and a Delta of 0.02 it gains
    /// 0.4 a frame, so the third frame reaches 1.2, throws one and keeps 0.2.
    /// </summary>
    private float due;

    /// <summary>Particles a second while shown.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 0.7f;

    public (float Least, float Most) Speed { get; set; } = (120, 320);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Least, float Most) Direction { get; set; } = (0, 360);

    /// <summary>A particle's width in units.</summary>
    public (float Least, float Most) Size { get; set; } = (20, 40);

    /// <summary>The box around the node's centre in which particles begin.</summary>
    public Vector2 Area { get; set; }

    public float Gravity { get; set; }

    public SKColor Tint { get; set; } = SKColors.White;

    public void Burst(int count)
    {
        picture ??= Sprite.Atlas(spriteName) ?? throw new KeyNotFoundException($"There is no picture \"{spriteName}\" for {Path}.");
        for (int i = 0; i < count && alive.Count < Most; i++)
        {
            var (sin, cos) = MathF.SinCos(Pick(Direction) * MathF.PI / 180);
            var start = Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
            alive.Add(new Particle(start, Pick(Speed) * new Vector2(cos, sin), Pick(Size), 0));
        }
    }

    protected internal override void Draw(Renderer renderer)
    {
        foreach (var (place, _, size, age) in alive)
        {
            // Squaring the age makes the fade start slowly: at half its lifetime a particle has
            // 0.75 of its alpha and 0.875 of its size. The size ends at half, not at nothing.
            float left = 1 - Easing.In(age / Lifetime), scale = size / picture!.Width * (0.5f + left / 2);
            // Y is negated because places count upwards while the drawing counts downwards.
            var transform = new SKMatrix(scale, 0, place.X - picture.Width * scale / 2, 0, scale, -place.Y - picture.Height * scale / 2, 0, 0, 1);
            renderer.Draw(picture, transform, Tint.WithAlpha((byte)(Tint.Alpha * left)));
        }
    }

    protected override void OnFrame()
    {
        for (due += Rate * Time.Delta; due >= 1; due--) Burst(1);
        // Runs backwards so that RemoveAt shifts only particles already handled.
        for (int i = alive.Count - 1; i >= 0; i--)
        {
            var (place, velocity, size, age) = alive[i];
            velocity.Y -= Gravity * Time.Delta;
            alive[i] = new Particle(place + velocity * Time.Delta, velocity, size, age + Time.Delta);
            if (alive[i].Age >= Lifetime) alive.RemoveAt(i);
        }
    }

    protected override void OnHide() => alive.Clear();

    private float Pick((float Least, float Most) range) => float.Lerp(range.Least, range.Most, random.NextSingle());

    private readonly record struct Particle(Vector2 Place, Vector2 Velocity, float Size, float Age);
}
