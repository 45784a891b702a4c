namespace Tallowmere.Game;

/// <summary>One gift of the mailbox. A gift to all players shows its time left, and goes when that is up.</summary>
internal sealed class scroll_item_gift : ListRow
{
    private readonly MailGift gift;

    public scroll_item_gift(MailGift gift, Action<MailGift> onClaim)
        : base(height: null)
    {
        this.gift = gift;
        var lines = Kit.Lines(
            Kit.Heading().Writes(gift.Kind.Form).WithAmount(gift.Kind.Shown(gift.Amount)).Named("count"),
            Kit.Note(gift.Message).With(label => label.Visible = gift.Message.Length > 0));
        if (gift.EndTime is not null)
            lines.Add(new LiveLabel<long>(() => gift.SecondsLeft, left => DEF.GetIngTimeFormat(left, false) ?? "-", 20).Left().Colored(Hue.Short));
        Cells(
            new Slot(92, gift.Kind.Sprite) { Grade = 4 },
            lines,
            Kit.Go("button", Caption.Get("common.claim"), () => onClaim(gift)).Sized(140, 76));
    }

    protected override void OnFixedStep() => Visible = gift.SecondsLeft > 0;
}
