namespace Tallowmere.Game;

/// <summary>
/// A series in which each term follows from the one before, with truncation, so that there is no closed form.
/// It keeps a term at regular intervals, which makes a far term cost no more steps than a near one.
/// </summary>
/// <param name="first">The term after no steps.</param>
/// <param name="step">Makes the next term from a term and its index. It must not read the game state.</param>
internal sealed class GrowthCurve(BigInteger first, Func<BigInteger, int, BigInteger> step)
{
    private const int Interval = 32;

    private readonly List<BigInteger> milestones = [first];

    public BigInteger After(int steps)
    {
        int milestone = Math.Max(steps, 0) / Interval;
        while (milestones.Count <= milestone) milestones.Add(Walk(milestones.Count - 1, milestones.Count * Interval));
        return Walk(milestone, steps);
    }

    private BigInteger Walk(int milestone, int end)
    {
        var term = milestones[milestone];
        for (int index = milestone * Interval; index < end; index++) term = step(term, index);
        return term;
    }
}
