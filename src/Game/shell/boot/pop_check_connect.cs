namespace Tallowmere.Game;

/// <summary>The small panel of the check-in, below the title so that the game's name stays readable. It stops nothing, and after bad news it stays until the player closes it.</summary>
public class pop_check_connect : Row
{
    private const int LongestReply = 200;

    private readonly Label text;
    private readonly Button close;

    public pop_check_connect()
    {
        Layer = Layers.System;
        this.Showing(Kit.Chrome("card")).Wide(620).Pad(18, 14).Pin(Anchor.Top, 0, -520).Hidden().Add(
            Kit.Paragraph(size: 23).Named("text").Grow().As(out text),
            Kit.Close(Close).As(out close));
        text.ReadsMarkup = false;
    }

    public void ShowWaiting() => Say(GLOBAL.RANKING_NETWORK_ING, isFinal: false);

    public void ShowServerError() => Say("Morrowfen Server Error !!\nGive mail to " + Host.Settings.SupportMail, isFinal: true);

    public void ShowReply(string reply)
    {
        if (string.IsNullOrWhiteSpace(reply)) ShowServerError();
        else Say(string.Concat(reply.EnumerateRunes().Take(LongestReply)), isFinal: true);
    }

    public void Close() => Visible = false;

    private void Say(string message, bool isFinal) => (text.Text, close.Visible, Visible) = (message, isFinal, true);
}
