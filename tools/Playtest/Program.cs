/*
 * Builds the command line of the play-testing tool: options shared by all verbs, then each verb
 * with its own arguments and an action, then a root command that joins them. Parsing picks one
 * action, which turns the shared options into a DriverOptions where it needs them and hands the
 * work to the class behind the verb. The action's result becomes the exit code: 0 for success, 1
 * for findings or failure in the verbs that go through Verdict. Without a verb, the root action
 * drives one game from standard input.
 */
using System.CommandLine;
using SkiaSharp;
using System.Text;
using Tallowmere.Playtest;

// Before the game starts any thread of its own, as each that allocates before then keeps a heap of its own.
NativeHeap.Settle();

// UTF-8 without a byte order mark in both directions, whatever code page the system has set, since
// the game's language may be Korean.
Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(false);

// Recursive lets an option of the root stand after a verb too, as in "tour out --language ko". The
// same holds for the four options below that set it.
var language = new Option<string>("--language") { Description = "The game's language.", DefaultValueFactory = _ => "en", Recursive = true };
language.AcceptOnlyFromAmong("ko", "en");
var edition = new Option<Edition>("--edition") { Description = "The store that the game came from.", Recursive = true };
var seed = new Option<int>("--seed") { Description = "Seeds every random choice.", DefaultValueFactory = _ => 1, Recursive = true };
var profile = new Option<string>("--profile") { Description = "The profile folder (default: a temporary one).", Recursive = true };
var plain = new Option<bool>("--plain") { Description = "Draws every frame whole and plainly, without the renderer's quick ways.", Recursive = true };
var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
var only = new Option<string[]>("--only") { Description = "Only the names that begin so.", AllowMultipleArgumentsPerToken = true };
var preset = new Argument<Preset>("preset");
var taps = new Option<int>("--taps") { DefaultValueFactory = _ => 1000 };
var percent = new Option<int>("--percent") { Description = "How much of the full run.", DefaultValueFactory = _ => 100 };
var hours = new Option<double>("--hours") { Description = "Simulated hours of the memory run.", DefaultValueFactory = _ => 24 };

var tour = new Command("tour", "Open every screen in both languages, write a PNG of each and report what looks broken.") { folder, only };
// Run's count of findings becomes the exit code. No names given means an empty list, not null.
tour.SetAction(given => Verdict(new Tour(given.GetRequiredValue(folder), Options(given), Console.Out).Run(given.GetValue(only) ?? [])));

var inWindow = new Option<bool>("--window") { Description = "Also show the play in a real window, and compare every frame with its whole repaint." };
var quickWays = new Option<bool>("--quick")
{
    Description = "In the window, draw by the quick ways of a player's window, and compare every frame with its own calls painted whole.",
};
var monkey = new Command("monkey", "Play at random and report what breaks.") { preset, taps, inWindow, quickWays };
// Only play in a real window needs an X display. Where DISPLAY is unset, the raw arguments go to
// UnderXvfb, whose result is the exit code; otherwise the play runs in this process.
monkey.SetAction(given => given.GetValue(inWindow) && Environment.GetEnvironmentVariable("DISPLAY") is null
    ? WindowFrames.UnderXvfb(args, Console.Out)
    : Verdict(new Monkey(given.GetValue(preset), Options(given), Console.Out) { InWindow = given.GetValue(inWindow), QuickWays = given.GetValue(quickWays) }.Run(given.GetValue(taps))));

var sheets = new Command("sheets", "Write a contact sheet of each picture family.") { folder, only };
sheets.SetAction(given =>
{
    // Each name is a pass of its own. Without names there is a single pass with a null filter,
    // which lets every family through.
    string?[] filters = given.GetValue(only) is { Length: > 0 } names ? [.. names] : [null];
    // The passes are added up, so a sheet that two of the names match is written and counted
    // twice.
    int count = filters.Sum(filter => ContactSheets.Write(given.GetRequiredValue(folder), filter).Count);
    Console.WriteLine($"sheets: {count} written");
    // No sheet at all, as after a mistyped name, counts as failure.
    return count > 0 ? 0 : 1;
});

// An option apart from the other --only, because the restriction to Bench.Parts on the next line
// would otherwise bind tour and sheets as well.
var parts = new Option<string[]>("--only") { Description = "Only these parts.", AllowMultipleArgumentsPerToken = true };
parts.AcceptOnlyFromAmong(Bench.Parts);
var bench = new Command("bench", "Measure speed and memory against their targets.") { hours, parts };
bench.SetAction(given => Verdict(new Bench(Options(given), Console.Out).Run(given.GetValue(hours), given.GetValue(parts) ?? [])));

var soak = new Command("soak", "Kill the game while it saves and while it plays, damage its records and garble the server's replies.") { percent };
soak.SetAction(given => Verdict(new Soak(Options(given), Console.Out).Run(given.GetValue(percent))));

// Hidden verbs stay out of the help text but parse and run like the others. Their names come from
// the classes that serve them, which keeps one spelling for both sides.
var firstFrame = new Command(Bench.FirstFrameVerb) { Hidden = true };
firstFrame.SetAction(given => Bench.DrawFirstFrame(Options(given)));

var valueVisit = new Command(ValueDamage.Verb) { Hidden = true };
valueVisit.SetAction(given => ValueDamage.Serve(Options(given), Console.In, Console.Out));

var glCheck = new Command(GlCheck.Verb) { Hidden = true };
glCheck.SetAction(given => GlCheck.Run(Options(given), Console.Out));

var exitDisplay = new Option<string>("--display") { Description = "cpu or gl." };
var dungeonExits = new Command(DungeonExits.Verb) { exitDisplay };
dungeonExits.Hidden = true;
// Unlike monkey, this verb needs a display on every run, so DISPLAY alone decides.
dungeonExits.SetAction(given => Environment.GetEnvironmentVariable("DISPLAY") is null
    ? WindowFrames.UnderXvfb(args, Console.Out)
    : Verdict(DungeonExits.Run(Options(given), given.GetValue(exitDisplay), Console.Out)));

var iconFolder = new Argument<string>("dir") { Description = "Where the icon files go." };
var icons = new Command("icons", "Write the program's icon as PNG, ICO and ICNS files, for the release.") { iconFolder };
icons.SetAction(given => Icons.Write(given.GetRequiredValue(iconFolder)));

var framebuffer = new Argument<string>("xwd") { Description = "A dump of the X screen, such as Xvfb keeps with -fbdir." };
var window = new Option<string>("--window") { Description = "The window's box on the screen: X,Y,WIDTH,HEIGHT.", Required = true };
var saveAs = new Option<string>("--save") { Description = "Also write the window's picture to this PNG file." };
var story = new Option<bool>("--story") { Description = "Expect the story's first page in place of the title." };
var titleCheck = new Command("title-check", "Tell whether a window on an X screen shows the title.") { framebuffer, window, story, saveAs };
// TitleCheck.Run already returns 0 or 1, so its result is the exit code without passing through
// Verdict.
titleCheck.SetAction(given => TitleCheck.Run(Options(given), given.GetRequiredValue(framebuffer), Box(given.GetRequiredValue(window)),
    given.GetValue(story), given.GetValue(saveAs), Console.Out));

var windowKind = new Argument<WindowCost.Kind>("kind");
var windowField = new Argument<int>("field");
var windowCost = new Command(WindowCost.Verb) { windowKind, windowField };
windowCost.Hidden = true;
windowCost.SetAction(given => WindowCost.Run(Options(given), given.GetValue(windowKind), given.GetValue(windowField)));

// A verb can be reached only if it is listed here, the hidden ones included.
var root = new RootCommand("Tallowmere without a window. With no verb, reads commands from standard input and answers each in JSON.")
{
    language, edition, seed, profile, plain, tour, monkey, sheets, bench, soak, firstFrame, windowCost, valueVisit, glCheck, dungeonExits, icons, titleCheck,
};
// Quit comes after the interpreter has returned. If the interpreter throws, Quit is skipped, but
// the using declaration still disposes of the game.
root.SetAction(given =>
{
    using var game = new GameDriver(Options(given));
    new Interpreter(game).Run(Console.In, Console.Out);
    game.Quit();
});

try
{
    // The library's default handler would catch exceptions from the actions itself; with it off
    // they leave Invoke and reach the catch below. Only a ProfileException is turned into a plain
    // message and exit code 1, while others end the process unhandled.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (ProfileException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// Reads the options declared above, so it may be called only once they are assigned, as the
// actions do. The profile stays null when none is given.
DriverOptions Options(ParseResult given) =>
    new(given.GetRequiredValue(language), given.GetValue(edition), given.GetValue(seed), given.GetValue(profile), Plain: given.GetValue(plain));

// "10,20,300,500" gives a box with left 10, top 20, right 310 and bottom 520. Three or five
// numbers raise the PlaytestException; a part that is not a whole number already fails in
// int.Parse.
static SKRectI Box(string text) => text.Split(',').Select(int.Parse).ToArray() is [var x, var y, var width, var height]
    ? SKRectI.Create(x, y, width, height)
    : throw new PlaytestException($"A window's box is X,Y,WIDTH,HEIGHT, not {text}.");

// The count itself would make a poor exit code: Unix keeps only its low eight bits, so 256
// findings would read as success.
static int Verdict(int findings) => findings == 0 ? 0 : 1;
