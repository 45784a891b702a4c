/*
 * Reads the command line and runs the game with the options it finds. The action set on the
 * command only describes the run: it starts at Invoke, after parsing errors have been turned away,
 * and its result becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Tallowmere.Desktop;
using Tallowmere.Platform;

// Before the game starts any thread of its own, as each that allocates before then keeps a heap of its own.
NativeHeap.Settle();

var language = new Option<string>("--language") { Description = "The game's language (default: the system's)." };
language.AcceptOnlyFromAmong("ko", "en");
var profile = new Option<string>("--profile") { Description = "The folder for saves and settings (default: your application-data folder).", HelpName = "dir" };
var server = new Option<string>("--server") { Description = "A game server to join (default: the embedded one).", HelpName = "url" };
var edition = new Option<string>("--edition") { Description = "The store that the game stands in for.", DefaultValueFactory = _ => "google" };
// Each name must also be a member of Edition, ignoring case, since the action parses it as one.
edition.AcceptOnlyFromAmong("google", "onestore", "apple");

var command = new RootCommand("Tallowmere, an idle role-playing game.") { language, profile, server, edition };
// Without an option the system's language decides, and whatever is not "ko" becomes English: "fr"
// gives "English".
command.SetAction(given => App.Run(new PhoneOptions
{
    ProfileFolder = given.GetValue(profile) ?? DefaultProfile(),
    SystemLanguage = (given.GetValue(language) ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName) == "ko" ? "Korean" : "English",
    ServerUrl = given.GetValue(server),
    Edition = Enum.Parse<Edition>(given.GetRequiredValue(edition), ignoreCase: true),
}));

var parsed = command.Parse(args);
if (parsed.Errors is [var first, ..])
{
    // Only the first error is shown, with its line breaks and tabs made spaces so that it stays on
    // one line.
    Console.Error.WriteLine(string.Join(' ', first.Message.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)));
    return 2;
}
// A null timeout keeps the library from handling Ctrl+C and termination signals itself.
return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

// Each system's folder for a user's application data; never the program's own folder, which may be read-only.
static string DefaultProfile() => Path.Combine(OperatingSystem.IsMacOS()
    ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
    : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Tallowmere");
