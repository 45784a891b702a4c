namespace Tallowmere.Game;

/// <summary>Both saved records as they travel to the server and back, in one text.</summary>
/// <param name="Devil">The Devil World's record; null when the copy has none.</param>
public sealed record CloudCopy(string Main, string? Devil)
{
    private const string Joiner = "+@DEVIL@+";

    /// <summary>The one text that the server keeps.</summary>
    public string Text => string.IsNullOrEmpty(Devil) ? Main : Main + Joiner + Devil;

    /// <summary>The copy in a server's reply, or null unless all of it would load. Changes nothing.</summary>
    public static CloudCopy? Parse(string text)
    {
        string[] records = text.Split(Joiner, 2);
        var copy = new CloudCopy(records[0], records is [_, { Length: > 0 } devil] ? devil : null);
        return DEF.Record.IsRecord(copy.Main) && (copy.Devil is null || DEF_DEVIL.Record.IsRecord(copy.Devil)) ? copy : null;
    }

    /// <summary>Replaces the stored records, without loading them. A copy without a Devil World leaves the stored one.</summary>
    public void Store()
    {
        DEF.Record.StoreFetched(Main);
        if (Devil is not null) DEF_DEVIL.Record.StoreFetched(Devil);
        DEF.SAVE_DEVICE();
    }
}
