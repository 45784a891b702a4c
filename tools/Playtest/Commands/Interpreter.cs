/*
 * Turns text commands into calls on one game driver and on the game's static members. A line is
 * cut into words, the words pick an arm of the switch in Execute, and its result or its failure is
 * serialized as the answer. The interpreter keeps no state of its own between lines, so a command
 * acts on whatever the earlier ones left in the game.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tallowmere.Playtest;

/// <summary>Carries out one command a line and answers each with one line of JSON.</summary>
public sealed partial class Interpreter(GameDriver game)
{
    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Run(TextReader input, TextWriter output)
    {
        // Blank lines get no answer, so a caller that pairs answers with commands must not count
        // them.
        while (input.ReadLine() is { } line)
            if (!string.IsNullOrWhiteSpace(line)) output.WriteLine(Answer(line));
    }

    /// <summary>
    /// A failure becomes an answer with ok false, so that the session goes on after a bad command.
    /// </summary>
    public string Answer(string line)
    {
        try
        {
            // Escapes are replaced only after the split, so that \" does not end a quoted word.
            // The outer quotes stay on, as they tell a button's text from its path.
            object? value = Execute([.. Words().Matches(line).Select(word => word.Value.Replace("\\n", "\n").Replace("\\\"", "\""))]);
            return JsonSerializer.Serialize(new { ok = true, value }, Json);
        }
        catch (Exception error)
        {
            return JsonSerializer.Serialize(new { ok = false, error = Errors.Describe(error) }, Json);
        }
    }

    /// <summary>
    /// Spaces part words except within quotes or brackets: DEF.gPetList[ 0 ].mLevel stays one word.
    /// </summary>
    [GeneratedRegex(""" "(?:\\.|[^"\\])*" | (?:\[[^\]]*\]|\S)+ """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Words();

    /// <summary>
    /// NaN, infinities and negative numbers are refused; zero passes.
    /// </summary>
    private static double Seconds(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double seconds) && double.IsFinite(seconds) && seconds >= 0
            ? seconds
            : throw new PlaytestException($"{text} is not a number of seconds.");

    private static string Unquote(string text) => text is ['"', .., '"'] ? text[1..^1] : text;

    /// <summary>
    /// Lets an action without a result stand as an arm of the switch; its answer carries a null
    /// value.
    /// </summary>
    private static object? Do(Action action)
    {
        action();
        return null;
    }

    /// <summary>
    /// Each pattern but eval's fixes the number of words, so a surplus word falls through to the
    /// error at the end.
    /// </summary>
    private object? Execute(string[] words) => words switch
    {
        ["new"] => Do(game.New),
        ["start", ("early" or "mid" or "late" or "devil") and var preset] => Do(() => game.Start(Enum.Parse<Preset>(preset, ignoreCase: true))),
        ["boot"] => Do(game.Boot),
        ["set", var target, var value] => Statics.Set(target, value),
        ["eval", var target, .. var arguments] => Statics.Eval(target, arguments),
        ["tree"] => Tree(),
        ["tap", var target] => Do(() => game.Tap(target)),
        ["hold", var target, var seconds] => Do(() => game.Hold(target, Seconds(seconds))),
        ["type", var text] => Do(() => game.Type(Unquote(text))),
        ["back"] => Do(game.Back),
        ["wait", var seconds] => Do(() => game.Wait(Seconds(seconds))),
        ["away", var seconds] => Do(() => game.Away(Seconds(seconds))),
        ["server", ("up" or "down") and var state] => Do(() => game.ServerUp = state == "up"),
        ["shot", var file] => Do(() => game.Shot(Unquote(file))),
        _ => throw new PlaytestException($"Unknown command or wrong arguments: {string.Join(' ', words)}"),
    };

    /// <summary>The visible labels and buttons. A rectangle is left, top, width and height in a screenshot's pixels.</summary>
    private object Tree() => game.Shown<Node>()
        .Where(node => node is Label or Button { BlocksTaps: true })
        .Select(node => (Node: node, Box: node.ScreenBounds))
        .Select(item => new
        {
            path = item.Node.Path,
            kind = item.Node is Label ? "label" : "button",
            text = GameDriver.TextIn(item.Node),
            rect = new[] { item.Box.Left + Stage.Width / 2, Stage.Height / 2 - item.Box.Bottom, item.Box.Width, item.Box.Height }.Select(edge => (int)MathF.Round(edge)),
        })
        .ToList();
}
