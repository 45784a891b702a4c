using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Tallowmere.Playtest;

/// <summary>
/// Loads records whose numbers are damaged but whose form is sound, as an edited save is, and goes to a screen with each.
/// A screen that throws, computes without end, eats memory or brings the game down is narrowed down to the one value
/// that does it. Each visit runs in a worker process with a time and a memory limit, which is killed when it passes one.
/// </summary>
/// <param name="report">Takes one line for each finding.</param>
public sealed class ValueDamage(DriverOptions options, Random random, Action<string> report) : IDisposable
{
    /// <summary>The hidden verb of the worker process.</summary>
    public const string Verb = "value-visit";

    /// <summary>How many numbers one record has damaged at a time.</summary>
    private const int ValuesPerRecord = 40;

    /// <summary>Many times what a visit takes, even on a busy machine.</summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    /// <summary>Some times what a worker holds after hundreds of visits.</summary>
    private const long MemoryLimit = 2L << 30;

    private static readonly string[] Huge = ["2147483647", "999999999", "-2147483648"];

    private static readonly string[] Extremes = ["2147483647", "-2147483648"];

    /// <summary>What every count of both records is made once a run: a count below 0, which the rules never leave.</summary>
    private const string NegativeCount = "-1";

    private Worker? worker;

    /// <summary>
    /// Visits so many screens, each with a freshly damaged record, and gives the number of visits and of records loaded. The Devil
    /// World's record is small enough for every one of its numbers to be made each of the <see cref="Extremes"/> on every
    /// screen of the mode: the first visits share them out, <paramref name="percent"/> of those pairs of screen and share.
    /// Then every count of each record is made <see cref="NegativeCount"/>, a share at a time on a screen picked at
    /// random, before the rest pick at random.
    /// </summary>
    public (int Visited, int Loaded) Run(int visits, int percent = 100)
    {
        var stops = Tour.AllStops().ToList();
        int[] devilStops = [.. stops.Index().Where(stop => stop.Item.Preset == Preset.Devil).Select(stop => stop.Index)];
        int sweeps = SweepWindows * Extremes.Length, pairs = sweeps * devilStops.Length;
        int sweep = pairs == 0 ? 0 : Math.Max(1, pairs * percent / 100), start = random.Next(Math.Max(1, pairs));
        List<Request> counts = [];
        foreach (bool devil in (bool[])[false, true])
        {
            int[] ofRecord = [.. stops.Index().Where(stop => (stop.Item.Preset == Preset.Devil) == devil).Select(stop => stop.Index)];
            for (int window = 0; window < CountWindows(devil ? DEF_DEVIL.Record : DEF.Record) && ofRecord.Length > 0; window++)
                counts.Add(new Request(ofRecord[random.Next(ofRecord.Length)], random.Next(), [], window, NegativeCount, CountsOnly: true));
        }
        int loaded = 0;
        for (int visit = 0; visit < sweep + counts.Count + visits; visit++)
        {
            int pair = (start + visit) % Math.Max(1, pairs);
            var request = visit < sweep
                ? new Request(devilStops[pair / sweeps], random.Next(), [], pair % SweepWindows, Extremes[pair % sweeps / SweepWindows])
                : visit < sweep + counts.Count ? counts[visit - sweep]
                : new Request(random.Next(stops.Count), random.Next(), []);
            var outcome = Visit(request);
            if (outcome.Failure is not { } failure)
            {
                if (outcome.Read) loaded++;
                continue;
            }
            loaded++;
            var culprit = Narrow(request with { Seed = null, Damage = outcome.Damage }, ref failure);
            string where = string.Join(", ", culprit.Damage.Select(pair => $"token {pair.Key} ({outcome.Names.GetValueOrDefault(pair.Key)}) = {pair.Value}"));
            var stop = stops[request.Stop];
            report($"{stop.Name} with {RecordOf(stop).Key} {where}: {failure}");
        }
        return (sweep + counts.Count + visits, loaded);
    }

    /// <summary>How many visits make each count of the record negative once, <see cref="ValuesPerRecord"/> at a time.</summary>
    private static int CountWindows(SavedRecord record) => (CountPositions(record).Length + ValuesPerRecord - 1) / ValuesPerRecord;

    private static int[] CountPositions(SavedRecord record) =>
        [.. record.TokenPolicies().Index().Where(policy => policy.Item == RecordCursor.Policy.Count).Select(policy => policy.Index)];

    /// <summary>How many visits damage each number of the Devil World's record once, <see cref="ValuesPerRecord"/> at a time.</summary>
    private static readonly int SweepWindows = (DEF_DEVIL.Record.TokenNames().Count + ValuesPerRecord - 1) / ValuesPerRecord;

    public void Dispose() => worker?.Dispose();

    /// <summary>Halves the damage while one half alone still breaks the screen.</summary>
    private Request Narrow(Request damaged, ref string failure)
    {
        while (damaged.Damage.Count > 1)
        {
            var pairs = damaged.Damage.ToList();
            var first = damaged with { Damage = new(pairs[..(pairs.Count / 2)]) };
            var second = damaged with { Damage = new(pairs[(pairs.Count / 2)..]) };
            if (Visit(first).Failure is { } firstFailure) (damaged, failure) = (first, firstFailure);
            else if (Visit(second).Failure is { } secondFailure) (damaged, failure) = (second, secondFailure);
            else break;
        }
        return damaged;
    }

    private Outcome Visit(Request request)
    {
        worker ??= new Worker(options);
        var outcome = worker.Visit(request);
        if (worker.HasEnded)
        {
            worker.Dispose();
            worker = null;
        }
        return outcome;
    }

    private static SavedRecord RecordOf(Stop stop) => stop.Preset == Preset.Devil ? DEF_DEVIL.Record : DEF.Record;

    /// <summary>The worker's side: answers each request on <paramref name="input"/> with what the visit did.</summary>
    public static void Serve(DriverOptions options, TextReader input, TextWriter output)
    {
        var stops = Tour.AllStops().ToList();
        while (input.ReadLine() is { } line)
        {
            var request = JsonSerializer.Deserialize<Request>(line)!;
            var stop = stops[request.Stop];
            var record = RecordOf(stop);
            var damage = request.Damage;
            bool read = false;
            void Prepare()
            {
                stop.Prepare?.Invoke();
                string[] tokens = record.Write().Split('+');
                if (request.Seed is { } seed)
                {
                    damage = request.CountsOnly
                        ? CountsOf(record, request.Window ?? 0, request.Value ?? NegativeCount)
                        : Choose(tokens, record.TokenPolicies(), new Random(seed), request.Window, request.Value);
                    var names = record.TokenNames();
                    Answer(output, Reply.Chosen, new Outcome(false, damage, damage.Keys.ToDictionary(position => position, position => names[position]), null));
                }
                foreach (var (position, value) in damage) tokens[position] = value;
                // As the game loads a record that no copy stands behind: each value out of its range repaired.
                read = record.ReadRepairing(string.Join('+', tokens));
                if (read && record == DEF.Record) DEF.TakeLoadedRecord();
            }

            string? failure = Breaks(stop, Prepare, options) is { } error ? Errors.Describe(error) : null;
            Answer(output, Reply.Visited, new Outcome(read, damage, [], failure));
        }
    }

    private static void Answer(TextWriter output, string kind, Outcome outcome)
    {
        output.WriteLine(kind + JsonSerializer.Serialize(outcome));
        output.Flush();
    }

    /// <summary>Goes to the stop with the record prepared so, and gives what the game threw. A target that the damage hides is no finding.</summary>
    private static Exception? Breaks(Stop stop, Action prepare, DriverOptions options)
    {
        try
        {
            using var game = GameDriver.Started(stop.Preset, prepare, options with { Edition = stop.Edition });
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
    }

    /// <summary>
    /// Picks numbers of the record, those inside its packed tokens among them, and a damaged form of each: a digit
    /// changed, a sign added, a number made huge. A <paramref name="window"/> takes every so many number from its own
    /// on, so that the windows of a sweep together take each number once, spread over the whole record, and makes each
    /// the <paramref name="value"/>. Each damaged token is given whole.
    /// </summary>
    private static Dictionary<int, string> Choose(string[] tokens, IReadOnlyList<string> policies, Random random, int? window, string? value)
    {
        Dictionary<int, string> damage = [];
        Dictionary<int, string[]> opened = [];
        (int Token, int Piece)[] numbers = [.. Numbers(tokens, policies)];
        void Damage((int Token, int Piece) number, string? with)
        {
            if (number.Piece < 0)
            {
                damage[number.Token] = with ?? Damaged(tokens[number.Token], random);
                return;
            }
            string token = tokens[number.Token];
            char separator = Separator(token);
            if (!opened.TryGetValue(number.Token, out var pieces)) opened[number.Token] = pieces = token.Split(separator);
            pieces[number.Piece] = with ?? Damaged(pieces[number.Piece], random);
            damage[number.Token] = string.Join(separator, pieces);
        }
        if (window is { } first)
        {
            int windows = (numbers.Length + ValuesPerRecord - 1) / ValuesPerRecord;
            for (int at = first % Math.Max(1, windows); at < numbers.Length; at += windows) Damage(numbers[at], value);
            return damage;
        }
        for (int pick = 0; pick < ValuesPerRecord && numbers.Length > 0; pick++) Damage(numbers[random.Next(numbers.Length)], null);
        return damage;
    }

    /// <summary>The record's numbers: each token that is one, and each number inside a packed token, by its place there.</summary>
    private static IEnumerable<(int Token, int Piece)> Numbers(string[] tokens, IReadOnlyList<string> policies)
    {
        for (int at = 0; at < tokens.Length; at++)
        {
            if (IsNumber(tokens[at])) yield return (at, -1);
            else if (at < policies.Count && RecordCursor.PolicyInside(policies[at]) is { Length: > 0 } inside)
            {
                string[] pieces = tokens[at].Split(Separator(tokens[at]));
                for (int piece = 0; piece < inside.Length && piece < pieces.Length; piece++)
                    if (IsNumber(pieces[piece])) yield return (at, piece);
            }
        }
    }

    /// <summary>What closes each number of a packed token: a piece of soul gear's or a stone's "@", the necklaces' ",".</summary>
    private static char Separator(string token) => token.Contains('@') ? '@' : ',';

    /// <summary>Every count of one share of the record's counts, made <paramref name="value"/>.</summary>
    private static Dictionary<int, string> CountsOf(SavedRecord record, int window, string value)
    {
        int[] positions = CountPositions(record);
        int windows = Math.Max(1, (positions.Length + ValuesPerRecord - 1) / ValuesPerRecord);
        Dictionary<int, string> damage = [];
        for (int at = window % windows; at < positions.Length; at += windows) damage[positions[at]] = value;
        return damage;
    }

    private static string Damaged(string number, Random random) => random.Next(3) switch
    {
        0 => ChangeADigit(number, random),
        1 => number.StartsWith('-') ? number[1..] : "-" + number,
        _ => Huge[random.Next(Huge.Length)],
    };

    private static string ChangeADigit(string number, Random random)
    {
        int first = number.StartsWith('-') ? 1 : 0;
        int at = random.Next(first, number.Length);
        char digit;
        do digit = (char)('0' + random.Next(10));
        while (digit == number[at]);
        return number[..at] + digit + number[(at + 1)..];
    }

    private static bool IsNumber(string token) => token.Length > 0 && long.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// A visit to stop number <paramref name="Stop"/>: with damage chosen from <paramref name="Seed"/>, or else with
    /// <paramref name="Damage"/>. A <paramref name="Window"/> chooses the numbers of that share of a sweep, which become <paramref name="Value"/>;
    /// with <paramref name="CountsOnly"/>, the share of the record's counts.
    /// </summary>
    private sealed record Request(int Stop, int? Seed, Dictionary<int, string> Damage, int? Window = null, string? Value = null, bool CountsOnly = false);

    /// <param name="Names">The field of each damaged token, when the damage was chosen.</param>
    /// <param name="Failure">What went wrong, or null.</param>
    private sealed record Outcome(bool Read, Dictionary<int, string> Damage, Dictionary<int, string> Names, string? Failure);

    private static class Reply
    {
        public const string Chosen = "chosen ";
        public const string Visited = "visited ";
    }

    /// <summary>A process that makes visits one after another until one passes a limit or brings it down.</summary>
    private sealed class Worker : IDisposable
    {
        private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

        private readonly Process child;
        private readonly Queue<string> lastErrors = [];

        public Worker(DriverOptions options)
        {
            child = Process.Start(new ProcessStartInfo("dotnet",
                [typeof(ValueDamage).Assembly.Location, Verb, "--language", options.Language, "--edition", $"{options.Edition}", "--seed", $"{options.Seed}"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            child.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is not { Length: > 0 } text) return;
                lock (lastErrors)
                {
                    lastErrors.Enqueue(text);
                    if (lastErrors.Count > 3) lastErrors.Dequeue();
                }
            };
            child.BeginErrorReadLine();
        }

        public bool HasEnded { get; private set; }

        /// <summary>Makes the visit and gives what it did. A visit past a limit is killed, and its failure says which.</summary>
        public Outcome Visit(Request request)
        {
            child.StandardInput.WriteLine(JsonSerializer.Serialize(request));
            child.StandardInput.Flush();
            var outcome = new Outcome(false, request.Damage, [], null);
            var clock = Stopwatch.StartNew();
            var next = child.StandardOutput.ReadLineAsync();
            while (true)
            {
                if (next.Wait(Poll))
                {
                    if (next.Result is not { } line) return Ended(outcome, $"the game ended: {LastErrors()}");
                    if (line.StartsWith(Reply.Chosen)) outcome = JsonSerializer.Deserialize<Outcome>(line[Reply.Chosen.Length..])!;
                    else if (line.StartsWith(Reply.Visited))
                    {
                        var visited = JsonSerializer.Deserialize<Outcome>(line[Reply.Visited.Length..])!;
                        return visited with { Names = outcome.Names };
                    }
                    next = child.StandardOutput.ReadLineAsync();
                    continue;
                }
                child.Refresh();
                if (clock.Elapsed > TimeLimit) return Ended(outcome, $"no end after {TimeLimit.TotalSeconds:0} s");
                if (child.WorkingSet64 > MemoryLimit) return Ended(outcome, $"more than {MemoryLimit >> 30} GB of memory after {clock.Elapsed.TotalSeconds:0} s");
            }
        }

        public void Dispose()
        {
            if (!child.HasExited)
            {
                child.StandardInput.Close();
                if (!child.WaitForExit(TimeSpan.FromSeconds(5))) child.Kill(entireProcessTree: true);
            }
            child.WaitForExit();
            child.Dispose();
        }

        private Outcome Ended(Outcome outcome, string failure)
        {
            if (!child.HasExited) child.Kill(entireProcessTree: true);
            HasEnded = true;
            return outcome with { Failure = failure };
        }

        private string LastErrors()
        {
            child.WaitForExit();
            lock (lastErrors) return lastErrors.Count > 0 ? string.Join(" / ", lastErrors) : $"exit code {child.ExitCode}";
        }
    }
}
