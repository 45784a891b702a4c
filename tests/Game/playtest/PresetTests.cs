namespace Tallowmere.Game.Tests;

public class PresetTests
{
    /// <summary>
    /// A prepared state is one that a player could have saved: stored and started again, each record comes back token for
    /// token, so a check that boots or sends the game away goes on with the state that it prepared.
    /// </summary>
    [Theory]
    [InlineData(Preset.Early)]
    [InlineData(Preset.Mid)]
    [InlineData(Preset.Late)]
    [InlineData(Preset.Devil)]
    public void EachPresetSavedAndBootedComesBackTokenForToken(Preset preset)
    {
        using var game = GameDriver.Started(preset);
        var records = (SavedRecord[])[DEF.Record, DEF_DEVIL.Record];
        var names = records.Select(record => record.TokenNames()).ToArray();

        // The quit stores both records, and the start reads them back.
        game.Boot();

        // Outside the Devil World its record is stored only once the player has gone there.
        var stored = records.Index().Where(each => Host.Prefs.GetString(each.Item.Key).Length > 0).ToList();
        Assert.NotEmpty(stored);
        Assert.Empty(stored.SelectMany(each => Changed(names[each.Index], Host.Prefs.GetString(each.Item.Key), each.Item.Write())));
    }

    private static IEnumerable<string> Changed(IReadOnlyList<string> names, string stored, string loaded)
    {
        string[] before = stored.Split('+'), after = loaded.Split('+');
        for (int token = 0; token < Math.Max(before.Length, after.Length); token++)
        {
            string was = token < before.Length ? before[token] : "(none)", now = token < after.Length ? after[token] : "(none)";
            if (was != now) yield return $"{(token < names.Count ? names[token] : $"token {token}")}: {was} came back as {now}";
        }
    }
}
