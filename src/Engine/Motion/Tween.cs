using System.Collections;
using System.Numerics;

namespace Tallowmere.Engine;

/// <summary>Curves from 0 to 1 that shape a tween.</summary>
public static class Easing
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    /// <summary>Overshoots a little and comes back.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f);
}

/// <summary>Timed changes of a node. Each is a task of that node: it can be yielded or stopped, and ends if the node hides.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> now and every frame with the eased progress, which ends on exactly 1.</summary>
    public static GameTask Animate(this Node node, float seconds, Action<float> apply, Func<float, float>? ease = null, Action? done = null)
    {
        return node.StartTask(Steps());

        IEnumerator Steps()
        {
            int frames = Math.Max(1, (int)MathF.Round(seconds * Time.FramesPerSecond));
            for (int frame = 0; frame < frames; frame++)
            {
                apply((ease ?? Easing.Linear)((float)frame / frames));
                yield return null;
            }
            apply(1);
            done?.Invoke();
        }
    }

    public static GameTask MoveTo(this Node node, Vector2 goal, float seconds, Func<float, float>? ease = null, Action? done = null) =>
        node.MoveAlong([node.Position, goal], seconds, ease, done);

    /// <summary>Moves along a smooth curve through the points.</summary>
    public static GameTask MoveAlong(this Node node, Vector2[] points, float seconds, Func<float, float>? ease = null, Action? done = null) =>
        node.Animate(seconds, t => node.Position = PointOn(points, t), ease, done);

    public static GameTask FadeTo(this Node node, float goal, float seconds, Action? done = null)
    {
        float start = node.Alpha;
        return node.Animate(seconds, t => node.Alpha = float.Lerp(start, goal, t), null, done);
    }

    /// <summary>The point at <paramref name="t"/>, from 0 to 1, of a Catmull-Rom curve through the points.</summary>
    public static Vector2 PointOn(ReadOnlySpan<Vector2> points, float t)
    {
        if (points.Length <= 2) return Vector2.Lerp(points[0], points[^1], t);
        int span = Math.Clamp((int)(t * (points.Length - 1)), 0, points.Length - 2);
        float u = t * (points.Length - 1) - span;
        Vector2 b = points[span], c = points[span + 1];
        Vector2 a = span > 0 ? points[span - 1] : 2 * b - c, d = span + 2 < points.Length ? points[span + 2] : 2 * c - b;
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }
}
