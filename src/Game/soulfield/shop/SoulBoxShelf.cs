namespace Tallowmere.Game;

/// <summary>The shop's soul boxes. A card pick fills a slot, and one box at a time takes its hours to open.</summary>
internal sealed class SoulBoxShelf : Column
{
    private readonly pop_soul_result cards;
    private readonly pop_soul_box_result result = new();
    private readonly effect_soul_box[] m_UIBox;
    private readonly KitButton pick, start;

    public SoulBoxShelf()
    {
        this.Named("boxes").Gap(8).Add(
            Kit.Note(Caption.Get("soulfield.box_about")),
            new Row().Gap(8).As(out var slots),
            Kit.Even(
                Kit.Neutral("pick_card", Caption.Get("soulfield.box_pick"), OnClick_Pick).Tall(68).As(out pick),
                Kit.Go("start_box", Caption.Get("soulfield.box_start"), OnClick_Start).Tall(68).As(out start)));
        m_UIBox = slots.Rows(DEF.gSoulBox.Length, index => new effect_soul_box(index, Pay), "treasure_");
        Add(cards = new(Refresh), result);
    }

    /// <summary>The slot whose box can be started: none while another counts down or waits to be collected.</summary>
    private int NextSlot => m_UIBox.Any(box => box.IsStarted) ? -1 : Array.FindIndex(m_UIBox, box => box.IsFilled);

    public void Refresh()
    {
        foreach (var box in m_UIBox) box.Refresh();
        (pick.Available, start.Available) = (m_UIBox.Any(box => !box.IsFilled), NextSlot >= 0);
    }

    private void OnClick_Pick() => cards.Open();

    private void OnClick_Start()
    {
        int slot = NextSlot;
        if (slot < 0 || !DEF.SoulBoxOpening.Admits(slot)) return;
        if (DEF.gServerTime <= 0)
        {
            pop.GetInstance().OpenByString(Caption.Get("soulfield.box_offline"));
            return;
        }
        (DEF.gSoulBoxOpenIndex, DEF.gSoulBoxTime) = (slot, DEF.gServerTime + DEF_SoulWeapon.GetSoulBoxTime(DEF.gSoulBox[slot]));
        DEF.SAVE();
        Refresh();
    }

    private void Pay(int kind)
    {
        result.Open(kind);
        Refresh();
    }
}
