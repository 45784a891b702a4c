/*
 * Builds a row in two stages: the constructor stores only its page, ladder, level and click
 * handler, and Face makes the widgets when DrawInView first needs them. Face sets what stays fixed
 * for the level, such as the title, sprite and plus condition, and hands its parts out through
 * readonly fields. Redraw and DrawNeed later fill in the parts that change, so a widget's starting
 * icon or text may be only temporary.
 */
namespace Tallowmere.Game;

public partial class scroll_item_weapon
{
    public const float RowHeight = 112;

    public scroll_item_weapon(page_hero page, WeaponLadder ladder, int level)
        : base(height: RowHeight)
    {
        (this.page, this.ladder, m_Index) = (page, ladder, level);
        // Only swords can be worn, so rows of other ladders get no handler here.
        if (ladder.IsSword) Clicked = OnClick_ChangeSword;
    }

    /// <summary>The row's widgets, made when it first scrolls into view.</summary>
    private sealed class Face : Row
    {
        public readonly Slot Slot;
        public readonly Node Worn;
        public readonly Node Best;
        public readonly Label Title;
        public readonly Label Effect;
        public readonly PriceButton Unlock;
        public readonly Node UnlockReady;
        public readonly PriceButton Gold;
        public readonly KitButton Super;
        public readonly Node Finished;
        public readonly Node NotYet;
        public readonly Sprite NotYetIcon;
        public readonly Label NotYetText;
        public readonly Badge New;
        public readonly ColorBox Flash;

        public Face(scroll_item_weapon row)
        {
            var (ladder, level) = (row.ladder, row.m_Index);
            // Read once, as the row's level never changes; an empty condition hides its line
            // below.
            string condition = WeaponLadder.PlusCondition(level);
            // The As calls assign the readonly fields, so this chain has to run in the
            // constructor. The pile stacks one face for each kind of step, and Redraw leaves
            // exactly one of the five visible. The badge belongs to the pile, not to a button, so
            // it serves whichever face is showing.
            this.Gap(14).Grow().Add(
                new Slot(92, ladder.Sprite(level)) { Grade = ladder.Grade(level) }.Named("weapon").As(out Slot).Holding(
                    Kit.Icon("icon/trophy", 34).Pin(Anchor.TopLeft, -6, 6).Named("best").As(out Best),
                    new SlotTag { Text = GLOBAL.COSTUME_SET, IsLit = true }.Named("focus").As(out Worn)),
                Kit.Lines(
                    Kit.Text(ladder.Title(level), 26).Tall(32).Named("name").As(out Title),
                    Kit.Text(size: 21).Writes(AmountForm.Short).Colored(Hue.Secondary).Tall(26).Named("effect").As(out Effect),
                    Kit.Text(condition, 20).Colored(Hue.Short).Tall(24).With(label => label.Visible = condition.Length > 0)),
                new Pile(
                    Kit.Price("button_jewel", "jewel_1", row.OnClick_Ready, GLOBAL.WORD_ENCHANT_READY).Writes(AmountForm.Short).Pad(8, 6, 8, 12).As(out Unlock),
                    Kit.Price("button", "gold", row.OnClick_UpgradePOP, GLOBAL.WORD_ENCHANT).Pays(Currency.Gold).Writes(AmountForm.Short).DimsWhileShort(Reach.Faint).As(out Gold),
                    new KitButton("super", Role.Gold, GLOBAL.TAG.WORD_SUPER, row.OnClick_SuperUpgrade).As(out Super),
                    Plate("button_finish", Kit.Icon("icon/check", 32), Kit.Note(GLOBAL.WORD_ENCHANT_END, 22)).As(out Finished),
                    Plate("button_yet", Kit.Icon("", 32).As(out NotYetIcon), Kit.Note(size: 22).As(out NotYetText)).As(out NotYet))
                    .With(SizeAlike).Badged(out New),
                new ColorBox(Hue.White, "flash") { Alpha = 0 }.Overlay().As(out Flash));
            // Added after the chain because Unlock is assigned there. DrawNeed shows this overlay
            // only when no material is short.
            Unlock.Holding(new Sprite(Kit.Chrome("select"), "button_on").Overlay().As(out UnlockReady));
            Unlock.Role = Role.Green;
            Unlock.Price.FontSize = 22;
        }

        private static Row Plate(string name, Sprite icon, Label text) =>
            new Row(icon, text).Showing(Kit.Chrome("well")).Pad(10, 4).Gap(6).Named(name);

        /// <summary>
        /// Gives the stacked faces one size, so the row's button area keeps its shape when the step
        /// changes, for example from Unlock to Gold.
        /// </summary>
        private static void SizeAlike(Pile faces)
        {
            foreach (var face in faces.Children) face.Sized(196, 86);
        }
    }
}
