/*
 * Builds the level popup, which page_hero creates once and offers as LevelPopup. One frame holds
 * three views: the offer with the weapon before and after, the result with its effects, and a
 * notice for the top level. Each is kept in a field so that it can be shown or hidden by itself.
 * The weapons, amounts and materials depend on the ladder and level, so the nodes are built here
 * without them.
 */
namespace Tallowmere.Game;

public partial class pop_weapon_upgrade
{
    private readonly Node m_UIClose;
    private readonly Node m_UIMax;
    private readonly Node m_UIOffer;
    private readonly LevelItem m_ItemBefore;
    private readonly LevelItem m_ItemAfter;
    private readonly Label m_UIEffectName;
    private readonly Label m_UIEffectNow;
    private readonly Label m_UIEffectNext;
    private readonly Row m_UIMaterial;
    private readonly Label m_UIMaterialNow;
    private readonly Label m_UIMaterialNext;
    /// <summary>
    /// Starts empty, because the materials differ from step to step.
    /// </summary>
    private readonly Row m_UIPaid;
    private readonly PriceButton m_UICoin;
    private readonly Node m_UIResult;
    /// <summary>
    /// Holds the weapon and its effects but not the ok button, so the two can be shown apart.
    /// </summary>
    private readonly Node m_UIChange;
    private readonly LevelItem m_ItemChange;
    private readonly Node m_UIRays;
    private readonly Sprite m_UIFlash;
    private readonly Particles m_UISparks;
    private readonly Label m_UIGain;
    private readonly Node m_UIOK;

    public pop_weapon_upgrade(page_hero page)
    {
        this.page = page;
        var offer = new Column(
            Kit.Well(Kit.Becomes(
                new LevelItem("item_before", 172, Hue.White).Wide(230).As(out m_ItemBefore),
                new LevelItem("item_after", 172, Hue.Highlight).Wide(230).As(out m_ItemAfter))).Pad(12, 28, 12, 14),
            Kit.StatChange("", out m_UIEffectNow, out m_UIEffectNext, AmountForm.Short).As(out var effect),
            Kit.StatChange(GLOBAL.WORD_GET_JEWEL_AMOUNT, out m_UIMaterialNow, out m_UIMaterialNext).As(out m_UIMaterial),
            new Row().Gap(28).Pad(0, 8, 0, 0).As(out m_UIPaid),
            Kit.Buttons(
                Kit.Neutral("cancel", Caption.Get("common.cancel"), OnClick_JustClose),
                Kit.Price("coin", "gold", OnClick_UpgradeCoin).Pays(Currency.Gold).Writes(AmountForm.Short).DimsWhileShort(Reach.Faint).As(out m_UICoin))).As(out m_UIOffer);
        // The stat's name is built blank and reached here as the first child of the row. The cast
        // throws if Kit.StatChange ever puts another kind of node first.
        m_UIEffectName = (Label)effect.Children[0];

        // Rays, sparks and flash share the offset 0, 50 and should be moved together. A turning
        // square of 520 measures about 735 across its corners, more than the 576 of the well, so
        // the well is clipped.
        var result = new Sprite(Kit.Chrome("well"), "change",
            new Node("item_change",
                new Spinner("ui/rays", 24).Sized(520).At(0, 50).As(out m_UIRays),
                new LevelItem("item", 220, Hue.Highlight).Wide(520).As(out m_ItemChange),
                Kit.Text(size: 32).Writes(AmountForm.Short).Outlined().Sized(520, 40).At(0, -180).Named("percent").As(out m_UIGain),
                new Particles("icon/sparkle") { Speed = (160, 380) }.At(0, 50).As(out m_UISparks),
                new Sprite("fx/glow", "effect").Sized(FlashSize).At(0, 50).As(out m_UIFlash)).As(out m_UIChange),
            Kit.Go("button_ok", Caption.Get("common.ok"), OnClick_Close).Wide(280).Pin(Anchor.Bottom, 0, 24).As(out m_UIOK))
            .Sized(576, 560).Clipped().As(out m_UIResult);

        var frame = Kit.Popup(GLOBAL.WORD_ENCHANT, OnClick_JustClose,
            offer, result, Kit.Empty(Caption.Get("weapons.top"), "icon/trophy").Named("pop_max").As(out m_UIMax));
        // The close button is made by Kit.Popup and has to be looked up by its name, so a change
        // of that name breaks this line.
        m_UIClose = frame.Find<Node>("close");
        Content = frame;
    }

    /// <summary>A material of the unlock step, ticked off.</summary>
    private static Column PaidMaterial(JewelNeed need)
    {
        // The grade picks the picture alone; the slot's own grade is 1 for each material.
        var slot = new Slot(88, WeaponLadder.JewelSprite(need.Grade)) { Grade = 1 };
        // The one count fills both sides, so a need of 20 reads 20/20: the material has already
        // been paid in full.
        return new Column(slot.Holding(Kit.Icon("icon/check", 34).Pin(Anchor.TopRight, 10, 8)), Kit.Text(size: 21).Writes(AmountForm.Short).With(label => label.ShowAmounts("{0}/{0}", need.Count))).Gap(4);
    }

    /// <summary>A weapon in its slot, over its level and its name.</summary>
    private sealed class LevelItem : Column
    {
        /// <summary>
        /// Open to the popup, which can then change the level's text or visibility by itself. The
        /// label keeps its space while hidden, so the name below stays put.
        /// </summary>
        public readonly Label Level;

        private readonly Slot slot;
        private readonly Label weaponName;

        /// <summary>
        /// The name's text grows with the slot: 172 gives 21.5 and 220 gives 27.5.
        /// </summary>
        public LevelItem(string name, float size, SKColor levelColor) => this.Named(name).Gap(4).Add(
            new Slot(size).As(out slot),
            Kit.Heading(size: 30).Writes(AmountForm.Plain).Colored(levelColor).Tall(42).KeepSpace().Named("plus").As(out Level),
            Kit.Text(size: size / 8).Outlined().Tall(52).Named("name").As(out weaponName));

        /// <summary>
        /// Fills the slot, level and name from the ladder, so all three speak of the same level.
        /// </summary>
        public void Set(WeaponLadder ladder, int level)
        {
            int grade = ladder.Grade(level);
            // Grades count from 0, so the lowest one still shows one star.
            slot.Set(ladder.Sprite(level), grade, stars: grade + 1);
            // Levels count from 0 inside the ladder and from 1 on screen: level 0 is written as 1.
            Level.Text = DEF_String.LevelString(level + 1);
            weaponName.Text = ladder.Name(level);
        }
    }
}
