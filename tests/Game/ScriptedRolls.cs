namespace Tallowmere.Game.Tests;

/// <summary>A random source that hands out exactly the given rolls, and fails on one roll more or on one out of range.</summary>
public sealed class ScriptedRolls : Random
{
    private readonly Queue<int> rolls;

    private ScriptedRolls(int[] rolls) => this.rolls = new Queue<int>(rolls);

    /// <summary>Runs a rule that must draw just these rolls.</summary>
    public static T With<T>(int[] rolls, Func<T> rule)
    {
        var script = new ScriptedRolls(rolls);
        Random usual = Rng.Source;
        Rng.Source = script;
        try
        {
            T result = rule();
            Assert.Empty(script.rolls);
            return result;
        }
        finally
        {
            Rng.Source = usual;
        }
    }

    public override int Next(int minValue, int maxValue)
    {
        int roll = rolls.Dequeue();
        Assert.InRange(roll, minValue, maxValue - 1);
        return roll;
    }
}
