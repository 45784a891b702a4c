namespace Tallowmere.Game;

// Notices that are kept ready for a release that needs them. No screen opens one at present.

/// <summary>A notice of two sheets that pays a little cash for being read to the end.</summary>
public class pop_first_alert : Popup
{
    private const int ReadingCash = 5;

    private readonly Node[] faces;

    public pop_first_alert() => Add(faces =
    [
        Sheet("touch", "icon/mail", OnClick_Touch),
        Sheet("pop1", "shell/night", OnClick_CloseFirst),
        Sheet("pop2", "cash", OnClick_CloseSecond),
    ]);

    protected override bool TakesBackKey => false;

    public void Open() => ShowFace(0);

    public void OnClick_Touch() => ShowFace(1);

    public void OnClick_CloseFirst() => ShowFace(2);

    public void OnClick_CloseSecond()
    {
        Hide();
        DEF.UseCash(ReadingCash);
        DEF.SAVE();
    }

    private static PopupFrame Sheet(string name, string icon, Action onNext) => Kit.Popup(Caption.Get("common.notice"), onClose: null,
        Kit.Well(Kit.Icon(icon, 120), Kit.Paragraph(Caption.Get("first_alert." + name))).Pad(20, 28),
        Kit.Go("next", Caption.Get("prompt.next"), onNext).Wide(240)).Named(name);

    private void ShowFace(int shown)
    {
        foreach (var (index, face) in faces.Index()) face.Visible = index == shown;
        Show();
    }
}

/// <summary>Invites players who have been reborn to the beta test.</summary>
public class pop_cbt : Popup
{
    private readonly Label m_UITextYet;
    private readonly KitButton m_UIJoin;

    public pop_cbt() => Content = Kit.Popup(Caption.Get("beta.title"), Close,
        Kit.Well(
            Kit.Icon("icon/sparkle", 120),
            Kit.Paragraph(Caption.Get("beta.text")),
            Kit.Paragraph(Caption.Get("beta.not_yet"), 23).Colored(Hue.Short).Named("text_yet").As(out m_UITextYet)).Pad(20, 28),
        Kit.Go("join", Caption.Get("beta.join"), OnClick_CBT_Url).Wide(280).As(out m_UIJoin).ShownIf(Host.Settings.BetaTestUrl.Length > 0));

    protected override bool TakesBackKey => false;

    private static bool MayJoin => DEF.gResetCount >= 1;

    public void Open()
    {
        m_UITextYet.Visible = false;

        // Grey until the first rebirth; a tap then says why.
        m_UIJoin.Available = MayJoin;
        Show();
    }

    public void Close() => Hide();

    public void OnClick_CBT_Url()
    {
        m_UITextYet.Visible = !MayJoin;
        if (m_UITextYet.Visible) return;
        Host.Phone.OpenLink(Host.Settings.BetaTestUrl);
        Close();
    }
}

/// <summary>Shows the cash that makes up for a crash.</summary>
public class pop_cancel_crash : Popup
{
    private readonly ug_drawcash count = new();

    public pop_cancel_crash() => Content = Kit.Popup(Caption.Get("common.notice"), Hide,
        Kit.Well(Kit.Paragraph(Caption.Get("crash.text")), count.Named("count")).Pad(20, 28));

    public int Cash { get; private set; }

    public void Open(int nCash)
    {
        Cash = nCash;
        count.Count(nCash, ug_drawcash.ICON.CASH);
        Show();
    }
}
