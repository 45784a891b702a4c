namespace Tallowmere.Game;

/// <summary>Tells the player, one at a time, what happened on the device: a damaged save, a full disk.</summary>
public class NoticeSheet : DeviceSheet
{
    private bool dismissed;

    protected override bool IsWanted => Visible ? !dismissed : !Host.Phone.Notices.IsEmpty;

    /// <summary>The notice stays in the queue until it is dismissed, so that a change of scene does not lose it.</summary>
    protected override Node Build()
    {
        dismissed = false;
        Host.Phone.Notices.TryPeek(out var told);
        return Kit.Popup(Caption.Get("common.notice"), Dismiss,
            Kit.Well(Kit.Icon("icon/info", 80), Kit.Paragraph(Text(told)).Named("message")).Pad(20, 28).Gap(16),
            Kit.Neutral("ok", TAG.WORD_OK, Dismiss).Wide(240));
    }

    /// <summary>
    /// A notice that names a file or a reason has a second text for when it has none to give. A detail of several parts
    /// has one line for each; one that begins with a count of one may have a text of its own, as English says "one value",
    /// and one of a single file where the game loaded from the damaged file that is kept names it once.
    /// The copies of the game kept beside the store, which read whole, are named after it.
    /// </summary>
    private static string Text(Told told)
    {
        string kept = told.Kept.Length == 0 ? "" : " " + Caption.Get("device.CopiesKept.detailed", told.Kept);
        string key = told.DevilWorld ? $"device.{told.Notice}.devil" : $"device.{told.Notice}";
        if (told.Detail.Length == 0) return Caption.Get(key) + kept;
        string[] parts = told.Detail.Split('\n');
        if (parts.Length == 1 && Caption.Has($"{key}.kept.detailed")) return Caption.Get($"{key}.kept.detailed", parts) + kept;
        return Caption.Get(parts[0] == "1" && Caption.Has($"{key}.one.detailed") ? $"{key}.one.detailed" : $"{key}.detailed", parts) + kept;
    }

    private void Dismiss()
    {
        if (!dismissed) Host.Phone.Notices.TryDequeue(out _);
        dismissed = true;
    }
}
