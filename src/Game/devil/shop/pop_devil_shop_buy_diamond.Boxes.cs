/*
 * Sells fifty weapons at a time from a common or a bless box. A card's button calls OpenBox, which
 * records the kind of box and the grade, then shows the dialog or, for the tutorial's free box,
 * buys at once. OnClick_ConfirmBoxBuy works from blessBox and m_FocusWeaponBox, so OpenBox must
 * have set them first.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;
using static Tallowmere.Game.pop_devil_dungeon;

namespace Tallowmere.Game;

// The two weapon boxes, and the dialog that chooses their grade.
public sealed partial class pop_devil_shop_buy_diamond
{
    public const int NEED_FOR_NORMAL_WEAPON_BOX = 5000;
    public const int NEED_FOR_BOSS_WEAPON_BOX = 2000;
    private const int WeaponsPerBox = 50;

    private readonly PriceButton commonBox, confirmBuy;
    private readonly Dialog m_POPConfirmBox;
    private readonly Row gradeStepper;
    private readonly Label gradeLabel;
    private int m_FocusWeaponBox;
    private bool blessBox;

    public Node CommonBoxButton => commonBox;

    /// <summary>
    /// Decides whether the card reads as free and whether OpenBox skips the dialog. The amount
    /// charged comes from BoxPrice.
    /// </summary>
    private static bool OffersFreeBox => DEF_DEVIL_MISSION.Current == DEF_DEVIL_MISSION.MAIN.NO8_MAKE_WEAPON && TUTORIAL_FOR_FREE_WEAPONBOX_COUNT == 0;

    /// <summary>
    /// Grades count from zero, so a level maximum of 3 allows grade 2. The clamp turns a maximum of
    /// 0 into grade 0 and stops at the last grade, MAX_GRADE - 1.
    /// </summary>
    private int BestGrade => Math.Clamp((blessBox ? DUNGEON_LEVEL_BOSS_MAX : DUNGEON_LEVEL_NORMAL_MAX) - 1, 0, MAX_GRADE - 1);

    /// <summary>The first common box ever costs nothing.</summary>
    private int BoxPrice => blessBox ? NEED_FOR_BOSS_WEAPON_BOX : TUTORIAL_FOR_FREE_WEAPONBOX_COUNT == 0 ? 0 : NEED_FOR_NORMAL_WEAPON_BOX;

    public void OnClick_ConfirmBoxBuy()
    {
        // Balance and bag space for all fifty weapons are checked before paying, so a full bag
        // costs nothing.
        if (!HasRubies(blessBox, BoxPrice)) return;
        if (IS_WEAPON_BAG_FULL(WeaponsPerBox))
        {
            Alert(DEF_DEVIL_GLOBAL.ALERT_BAG_IS_FULL);
            return;
        }
        // The price must be taken before the free-box counter below is set, because BoxPrice
        // depends on that counter.
        PayRubies(blessBox, BoxPrice);
        for (int i = 0; i < WeaponsPerBox; i++) pop_devil_dungeon_result.WinWeapon((int)(blessBox ? DUNGEON.BOSS : DUNGEON.NORMAL), m_FocusWeaponBox);
        if (blessBox) LOG_WEAPON_BOX_BLESS++;
        else (TUTORIAL_FOR_FREE_WEAPONBOX_COUNT, LOG_WEAPON_BOX) = (1, LOG_WEAPON_BOX + 1);
        SAVE(1);
        Alert("SUCCESS");
        // A step of zero keeps the grade and rewrites the dialog's price, which changes from free
        // to 5000 after the first common box.
        StepGrade(0);
        Refresh();
    }

    private static string BoxName(bool bless) => Say(bless ? DevilTag.WORD_WEAPON_BOX_LEGEND : DevilTag.WORD_WEAPON_BOX_NORMAL);

    private void OpenBox(bool bless)
    {
        blessBox = bless;
        // Starts at the highest grade this kind of box allows; the stepper can only go down from
        // there.
        m_FocusWeaponBox = BestGrade;
        m_POPConfirmBox.Title.Text = BoxName(bless);
        confirmBuy.Pays(Rubies(bless));
        StepGrade(0);
        if (!bless && OffersFreeBox) OnClick_ConfirmBoxBuy();
        else m_POPConfirmBox.Show();
    }

    private void StepGrade(int by)
    {
        // Clamping here lets callers pass any step: at grade 0 a step of -1 stays at 0.
        m_FocusWeaponBox = Math.Clamp(m_FocusWeaponBox + by, 0, BestGrade);
        gradeLabel.Text = TEXT_WEAPON_GRADE(m_FocusWeaponBox);
        // The last child is the step up, marked out of reach at the best grade.
        gradeStepper.Children[^1].ShowInReach(m_FocusWeaponBox < BestGrade);
        if (BoxPrice == 0) confirmBuy.SetPrice(Caption.Get("common.free"));
        else confirmBuy.SetPrice(BoxPrice);
    }

    /// <summary>
    /// The button is handed out so that the constructor can keep the common one, whose price
    /// Refresh changes later.
    /// </summary>
    private Column BoxCard(bool bless, out PriceButton button)
    {
        string[] colors = DEF_DEVIL_GLOBAL.COLOR_GRADE_NAME;
        button = Kit.Price("buy", RubyIcon(bless), () => OpenBox(bless)).Pays(Rubies(bless));
        button.SetPrice(bless ? NEED_FOR_BOSS_WEAPON_BOX : NEED_FOR_NORMAL_WEAPON_BOX);
        return Kit.Card(
            Kit.Heading(BoxName(bless), 26),
            new Row(Kit.Icon(bless ? "devil/shop" : "shop/bonus_box", 100), new Column(
                Kit.Text(DevilTag.WORD_WEAPON_BOX_COUNT, 21),
                Kit.Text(bless ? $"[007DFF]{colors[1]} ~ [FF0000]{colors[4]}" : $"[ffffff]{colors[0]} ~ [FF7700]{colors[3]}", 21).Outlined()).Grow()),
            button.Fill()).Named(bless ? "box_bless" : "box_common");
    }
}
