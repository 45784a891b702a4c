/*
 * Keeps achievement progress and leaderboard scores in the given preference store, one entry per
 * id under a prefix, while the sign-in state and the open screen live only in memory. Both kinds
 * of report go through Raise, which stores a value only while signed in and only if it beats the
 * stored one. Signing in takes effect when its posted action runs, so a report made before then is
 * refused.
 */
using System.Globalization;

namespace Tallowmere.Platform;

public enum GameServiceScreen
{
    None,
    Achievements,
    Leaderboards,
}

/// <summary>The phone's game service, as a local account. Completions come on the next frame; the game draws <see cref="Screen"/>.</summary>
public sealed class GameService
{
    private const string AchievementPrefix = "achievement/";
    private const string ScorePrefix = "score/";
    private const long Complete = 100;

    private readonly Phone phone;
    private readonly Preferences records;

    internal GameService(Phone phone, Preferences records)
    {
        this.phone = phone;
        this.records = records;
    }

    public bool IsAuthenticated { get; private set; }

    /// <summary>Empty while signed out, as are the name and the address.</summary>
    public string PlayerId => WhenSignedIn((phone.IsIos ? "G:" : "") + phone.Account.PlayerNumber);

    /// <summary>
    /// A number ending in 0427 gives "Knight0427". The slice runs even while signed out, so the
    /// number needs at least four characters.
    /// </summary>
    public string UserName => WhenSignedIn("Knight" + phone.Account.PlayerNumber[^4..]);

    public string Email => WhenSignedIn(UserName.ToLowerInvariant() + "@tallowmere.example");

    /// <summary>The service's own screen that should be showing.</summary>
    public GameServiceScreen Screen { get; private set; }

    /// <summary>Progress in percent, by achievement id.</summary>
    public IReadOnlyDictionary<string, long> Achievements => Read(AchievementPrefix);

    /// <summary>The best score posted, by leaderboard id.</summary>
    public IReadOnlyDictionary<string, long> Scores => Read(ScorePrefix);

    /// <summary>
    /// The flag is set before the callback runs, so the callback can already read the ids and
    /// report.
    /// </summary>
    public void Authenticate(Action<bool>? done = null) => phone.Post(() =>
    {
        IsAuthenticated = true;
        done?.Invoke(true);
    });

    /// <summary>
    /// The cast drops the fraction before clamping: 99.9 counts as 99, 250 as 100.
    /// </summary>
    public void ReportProgress(string achievement, double percent, Action<bool>? done = null) =>
        Raise(AchievementPrefix + achievement, Math.Clamp((long)percent, 0, Complete), done);

    public void ReportScore(string leaderboard, long score, Action<bool>? done = null) => Raise(ScorePrefix + leaderboard, score, done);

    public void ShowAchievements() => Screen = GameServiceScreen.Achievements;

    public void ShowLeaderboards() => Screen = GameServiceScreen.Leaderboards;

    public void CloseScreen() => Screen = GameServiceScreen.None;

    private string WhenSignedIn(string text) => IsAuthenticated ? text : "";

    private void Raise(string key, long value, Action<bool>? done)
    {
        // Taken now, so the later callback tells whether the player was signed in at the call,
        // even when the value was too low to store.
        bool accepted = IsAuthenticated;
        // The key test lets a first value of zero or less be stored. With 40 stored, 30 changes
        // nothing and 55 replaces it.
        if (accepted && (!records.HasKey(key) || value > Number(key))) records.SetString(key, value.ToString(CultureInfo.InvariantCulture));
        if (done is not null) phone.Post(() => done(accepted));
    }

    private long Number(string key) => long.Parse(records.GetString(key), CultureInfo.InvariantCulture);

    /// <summary>
    /// Builds a new dictionary at each call, so one already handed out does not follow later
    /// reports.
    /// </summary>
    private Dictionary<string, long> Read(string prefix) =>
        records.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).ToDictionary(key => key[prefix.Length..], Number);
}
