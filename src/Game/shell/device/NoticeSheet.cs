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

    /// <summary>A notice that names a file or a reason has a second text for when it has none to give. A detail of several parts has one line for each.</summary>
    private static string Text(Told told) => told.Detail.Length == 0
        ? Caption.Get($"device.{told.Notice}")
        : Caption.Get($"device.{told.Notice}.detailed", told.Detail.Split('\n'));

    private void Dismiss()
    {
        if (!dismissed) Host.Phone.Notices.TryDequeue(out _);
        dismissed = true;
    }
}
