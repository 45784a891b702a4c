using System.Globalization;

namespace Tallowmere.Playtest;

/// <summary>
/// Loads records whose numbers are damaged but whose form is sound, as an edited save is, and goes to a screen with each.
/// A screen that throws is narrowed down to the one value that breaks it.
/// </summary>
/// <param name="report">Takes one line for each finding.</param>
public sealed class ValueDamage(DriverOptions options, Random random, Action<string> report)
{
    /// <summary>How many numbers one record has damaged at a time.</summary>
    private const int ValuesPerRecord = 40;

    private static readonly string[] Huge = ["2147483647", "999999999", "-2147483648"];

    /// <summary>The field of each token in the last record prepared, to name a culprit.</summary>
    private IReadOnlyList<string> names = [];

    /// <summary>Visits so many screens, each with a freshly damaged record, and gives the number of records loaded.</summary>
    public int Run(int visits)
    {
        var stops = Tour.AllStops().ToList();
        int loaded = 0;
        for (int visit = 0; visit < visits; visit++)
        {
            var stop = stops[random.Next(stops.Count)];
            var record = stop.Preset == Preset.Devil ? DEF_DEVIL.Record : DEF.Record;
            Dictionary<int, string> damage = [];
            if (Breaks(stop, record, damage, choose: true, out bool read) is not { } error)
            {
                if (read) loaded++;
                continue;
            }
            loaded++;
            var culprit = Narrow(stop, record, [.. damage]);
            string where = string.Join(", ", culprit.Select(pair => $"token {pair.Key} ({names[pair.Key]}) = {pair.Value}"));
            report($"{stop.Name} with {record.Key} {where}: {Errors.Describe(error)}");
        }
        return loaded;
    }

    /// <summary>Halves the damage while one half alone still breaks the screen.</summary>
    private List<KeyValuePair<int, string>> Narrow(Stop stop, SavedRecord record, List<KeyValuePair<int, string>> damage)
    {
        while (damage.Count > 1)
        {
            var first = damage[..(damage.Count / 2)];
            var second = damage[(damage.Count / 2)..];
            if (Breaks(stop, record, new(first), choose: false, out _) is not null) damage = first;
            else if (Breaks(stop, record, new(second), choose: false, out _) is not null) damage = second;
            else break;
        }
        return damage;
    }

    /// <summary>
    /// Goes to the stop with the damage applied to the record of its prepared state, and gives what the game threw.
    /// With <paramref name="choose"/> the damage is chosen first. A target that the damage hides is no finding.
    /// </summary>
    private Exception? Breaks(Stop stop, SavedRecord record, Dictionary<int, string> damage, bool choose, out bool read)
    {
        bool loaded = false;
        void Prepare()
        {
            stop.Prepare?.Invoke();
            string[] tokens = record.Write().Split('+');
            names = record.TokenNames();
            if (choose) Choose(tokens, damage);
            foreach (var (position, value) in damage) tokens[position] = value;
            loaded = record.TryRead(string.Join('+', tokens));
        }

        try
        {
            using var game = GameDriver.Started(stop.Preset, Prepare, options with { Edition = stop.Edition });
            try
            {
                stop.Reach(game);
            }
            catch (PlaytestException)
            {
                // The damage may rightly hide or move what the stop taps.
            }
            game.Wait(1);
            return null;
        }
        catch (PlaytestException)
        {
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
        finally
        {
            read = loaded;
        }
    }

    /// <summary>Picks numbers of the record and a damaged form of each: a digit changed, a sign added, a number made huge.</summary>
    private void Choose(string[] tokens, Dictionary<int, string> damage)
    {
        int[] numbers = [.. tokens.Index().Where(token => IsNumber(token.Item)).Select(token => token.Index)];
        for (int pick = 0; pick < ValuesPerRecord && numbers.Length > 0; pick++)
        {
            int position = numbers[random.Next(numbers.Length)];
            damage[position] = Damaged(tokens[position]);
        }
    }

    private string Damaged(string number) => random.Next(3) switch
    {
        0 => ChangeADigit(number),
        1 => number.StartsWith('-') ? number[1..] : "-" + number,
        _ => Huge[random.Next(Huge.Length)],
    };

    private string ChangeADigit(string number)
    {
        int first = number.StartsWith('-') ? 1 : 0;
        int at = random.Next(first, number.Length);
        char digit;
        do digit = (char)('0' + random.Next(10));
        while (digit == number[at]);
        return number[..at] + digit + number[(at + 1)..];
    }

    private static bool IsNumber(string token) => token.Length > 0 && long.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
}
