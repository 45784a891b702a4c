/*
 * Lets the player pick exp stones and feeds them to the pet in one go. Taps only raise the two
 * counters, which never pass the stock held. OnClick_OK takes the stones and grants the exp;
 * closing the popup any other way spends nothing, and Prepare clears the choice on the next
 * opening.
 */
namespace Tallowmere.Game;

/// <summary>Feeds a pet the exp stones that the player taps.</summary>
public class pop_pet_super_exp : PetStep
{
    /// <summary>
    /// The exp that one super stone gives, where a normal one gives 1.
    /// </summary>
    private const int SuperStoneExp = 3;

    private readonly PetGrowth m_UIGrowth = new();
    private readonly Label m_UILevel;
    private readonly Label m_UITotal;
    private readonly StonePicker m_UINormal;
    private readonly StonePicker m_UISuper;
    private int m_CountNormal;
    private int m_CountSuper;

    public pop_pet_super_exp(pop_pet_skill detail)
        : base(detail) => Content = Kit.Popup(TAG.WORD_EXP_COUNT, OnClick_Close,
            m_UIGrowth.Holding(Kit.Heading().Named("level").As(out m_UILevel)),
            Kit.Note(Caption.Get("pet.feed_hint")),
            Kit.Even(
                new StonePicker("normal", 1, OnClick_Normal).As(out m_UINormal),
                new StonePicker("super", SuperStoneExp, OnClick_Super).As(out m_UISuper)),
            Kit.Stat(TAG.WORD_EXP_COUNT, out m_UITotal).Named("back_down"),
            Kit.Buttons(Kit.Go("button", TAG.WORD_OK, OnClick_OK)));

    private PetStone NormalStone => PetStone.For(m_Pet, DEF_Balancing_Pet.PET_STONE_EXP_NORMAL);

    private PetStone SuperStone => PetStone.For(m_Pet, DEF_Balancing_Pet.PET_STONE_EXP_SUPER);

    /// <summary>
    /// Four normal and two super stones make 4 + 3 * 2 = 10.
    /// </summary>
    private int Total => m_CountNormal + SuperStoneExp * m_CountSuper;

    public void OnClick_Normal()
    {
        // Once all the stones held are chosen, a further tap changes nothing.
        if (m_CountNormal < NormalStone.Count) m_CountNormal++;
        Refresh();
    }

    public void OnClick_Super()
    {
        if (m_CountSuper < SuperStone.Count) m_CountSuper++;
        Refresh();
    }

    public void OnClick_OK()
    {
        Hide();
        // The counters are still set after Hide, and Total below reads them, so they must not be
        // cleared before ExpUP.
        NormalStone.Add(-m_CountNormal);
        SuperStone.Add(-m_CountSuper);
        m_Pet.ExpUP(Total);
        m_UISkill.RefreshSuper();
    }

    protected override void Prepare()
    {
        m_UIGrowth.Show(m_Pet);
        m_UILevel.Text = $"LV.{m_Pet.SuperLevel(m_Pet.mExp)}";
        // The popup is reused, so a choice that was dropped would otherwise come back, perhaps for
        // another pet.
        m_CountNormal = m_CountSuper = 0;
        Refresh();
    }

    private void Refresh()
    {
        m_UINormal.Show(NormalStone, m_CountNormal);
        m_UISuper.Show(SuperStone, m_CountSuper);
        m_UITotal.ShowAmounts(Total > 0 ? "+{0}" : "0", Total);
    }

    private sealed class StonePicker : Button
    {
        private readonly Sprite icon = Kit.Icon("", 84);
        private readonly Label count = Kit.Text(size: 26).Outlined().Named("count");

        public StonePicker(string name, int exp, Action onClick)
            : base(name, onClick) =>
            this.Showing(Kit.Chrome("card")).Pad(12).Gap(4).Add(Kit.Text(Caption.Get("pet.exp_each", exp), 22), icon, count);

        public void Show(PetStone stone, int chosen)
        {
            icon.SpriteName = stone.Sprite;
            // The doubled braces leave {0} and {1} in the string for ShowAmounts to fill. Two
            // chosen of five reads 2 / 5, and the mark before the stock turns red when none is
            // held.
            count.ShowAmounts($"{{0}} / {(stone.Count < 1 ? "[ff0000]" : "[ffdd00]")}{{1}}", chosen, stone.Count);
        }
    }
}
