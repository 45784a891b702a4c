namespace Tallowmere.Game;

/// <summary>What the phone puts over the game: its store, videos, offerwall, game service and notices. Every scene holds one.</summary>
public class DeviceSheets : Node
{
    private readonly DeviceSheet[] sheets =
        [new StoreSheet(), new VideoSheet(), new OfferwallSheet(), new GameServiceSheet(), new NoticeSheet()];

    public DeviceSheets() => Add(sheets);

    protected override void OnFrame()
    {
        foreach (var sheet in sheets) sheet.Follow();
    }
}

/// <summary>A popup that is open exactly while one of the phone's services wants it. It is built afresh at each opening.</summary>
public abstract class DeviceSheet : Popup
{
    protected DeviceSheet() => Layer = Layers.System;

    protected abstract bool IsWanted { get; }

    public void Follow()
    {
        if (IsWanted == Visible) return;
        if (Visible)
        {
            Hide();
            Children[^1].Detach();
        }
        else
        {
            Content = Build();
            Show();
        }
    }

    protected abstract Node Build();
}
