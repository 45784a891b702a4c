namespace Tallowmere.Game;

/// <summary>A field button whose badge counts what waits behind it, and hides while nothing does.</summary>
public abstract class CountingMedallion(string name, string icon, Words caption, Action onClick, float size, Func<int> count)
    : Medallion(name, icon, caption, onClick, size)
{
    private int m_Count;

    protected override void OnFrame()
    {
        base.OnFrame();
        int now = count();
        if (now != m_Count) Badge.ShowCount(m_Count = now);
    }
}

/// <summary>The mailbox, with the count of the gifts that the server holds.</summary>
public sealed class field_gift_button(Action onClick, float size)
    : CountingMedallion("go_gift", "icon/mail", Caption.Get("field.mail"), onClick, size, () => pop_gift.gGiftCount);

/// <summary>The treasure storage, with the count of the chests in it.</summary>
public sealed class field_treasure_button(Action onClick, float size)
    : CountingMedallion("go_treasure", "icon/chest", Caption.Get("field.treasure"), onClick, size, () => DEF.GetTreasureCount);

/// <summary>The way to the relics, shown once the field has revealed it.</summary>
public sealed class field_relic_icon(Action onClick, float size) : Medallion("relic", "hud/relic", Caption.Get("field.relic"), onClick, size)
{
    public void Show() => Visible = true;
}
