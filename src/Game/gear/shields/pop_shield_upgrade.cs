/*
 * Shows the worn shield and feeds spare ones to it for EXP and a chance of a star. A tap on a cell
 * goes through bagOrder to an entry of DEF.gShieldHaveList, and ExpPlus adds that entry to the
 * selection or refuses it. RefreshLevelUP then previews the outcome without changing DEF.
 * OnClick_LevelUP commits it, saves, and plays an effect that locks the tab until Refresh draws
 * the new state. The selection holds bag entries, not cell numbers or codes, so it survives no
 * change to the bag and is cleared with it.
 */
using static Tallowmere.Game.ShieldRules;

namespace Tallowmere.Game;

/// <summary>The defence tab once its ladder is climbed: the worn shield, and the bag of spare ones that are fed to it.</summary>
public partial class pop_shield_upgrade : Column
{
    private const int MostBlessed = 10;
    private const string PreviewMark = "[5DFF00FF]";

    /// <summary>The bag entries chosen for feeding.</summary>
    private readonly List<int> selection = [];

    /// <summary>The bag's entries as the cells show them: blessed first, then by grade, the empty ones last.</summary>
    private int[] bagOrder = [];

    /// <summary>
    /// Counted afresh from the bag at each reading, so it falls to 0 once the chosen cells are
    /// emptied.
    /// </summary>
    private int m_GetExp => selection.Sum(entry => GetExp(DEF.gShieldNumber, DEF.gShieldHaveList[entry]));

    private int m_Percent => selection.Sum(entry => GetPercent(DEF.gShieldNumber, DEF.gShieldHaveList[entry]));

    public void Open()
    {
        Visible = true;
        Refresh();
    }

    public void Close() => Visible = false;

    public void Refresh()
    {
        selection.Clear();
        m_UIName.Text = GLOBAL.NAME_DEFENSE[DEF.gShieldNumber - 1];
        // SHIELDSTAR counts from 0, so its top value of 5 is drawn as six stars.
        m_UIIcon.Set(GetIconSprite(DEF.gShieldCostume), grade: DEF.SHIELDSTAR, stars: DEF.SHIELDSTAR + 1);
        m_UIIcon.Corner.Text = $"{DEF.gShieldNumber}";
        (m_UIIcon.Count.Text, m_UIIcon.Count.Visible) = ($"+{DEF.gShieldPlus}", DEF.SHIELDSTAR >= TopStar);
        m_UIBlock.Visible = false;
        // The bag goes first: RefreshLevelUP marks the cells through bagOrder, which RefreshBag
        // rebuilds.
        RefreshBag();
        RefreshLevelUP();
    }

    public void ChanageShield()
    {
        Scene.Get<page_field>().ChangeCostume();
        m_UIIcon.Icon.SpriteName = GetIconSprite(DEF.gShieldCostume);
    }

    /// <summary>The after-effect of a grade-up.</summary>
    public void StartUpgrade()
    {
        Scene.Get<page_field>().ChangeCostume();
        RefreshAfterEffect();
    }

    public void OnClick_GatchaNormal() => m_POPGatcha.Open(nBless: false);

    public void OnClick_GatchaBless() => m_POPGatcha.Open(nBless: true);

    public void OnClick_POPShieldList() => m_POPList.Open();

    /// <summary>
    /// Clearing the selection is all that a cancel has to undo, and Refresh does that.
    /// </summary>
    public void OnClick_LevelUPCancel() => Refresh();

    public void OnClick_LevelUP()
    {
        // Both sums are taken before the cells are emptied, since they look up the chosen codes in
        // the bag.
        var (exp, starChance) = (m_GetExp, m_Percent);
        foreach (int entry in selection) DEF.gShieldHaveList[entry] = EmptyCell;
        selection.Clear();
        CommitExp(exp);
        // Ten blessed shields of the worn grade, the most that may be chosen, add up to 10 * 60 =
        // 600 per mille, or 60 percent. Normal shields alone give 0, which cannot succeed.
        if (RollStar(starChance)) Pulse(m_UIBonusGrid);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        // The spent shields vanish at once; the level and the stars wait for the Refresh that ends
        // the effect.
        RefreshBag();
        RefreshAfterEffect();
    }

    public void OnClick_ChangeTip()
    {
        m_UITipChances.DetachChildren();
        // Eight grades from the worn one down: for 15 they run from 15 to 8, and their chances
        // from 6.0% to 0.3%. Blessed codes are used, as a normal shield gives no chance.
        foreach (int grade in Enumerable.Range(DEF.gShieldNumber - 7, 8).Reverse())
        {
            var shield = new scroll_item_shield(80).With(cell => cell.Refresh(grade + BlessedOffset));
            m_UITipChances.Add(new Column(shield, Kit.Text(PerMille(GetPercent(DEF.gShieldNumber, grade + BlessedOffset)), 22)).Gap(2));
        }
        m_UITipOption.Text = GLOBAL.GetStringGlobal(TAG.TIP_SHIELD_OPTION).Replace("[C]", $"{DEF.SHIELDSTAR + 1}");
        m_UITips.Show();
    }

    /// <summary>
    /// The chance is in tenths of a percent: 68 is written as 6.8%, and 0 as 0.0% without the
    /// colour mark.
    /// </summary>
    private static string PerMille(int chance) => $"{(chance >= 1 ? PreviewMark : "")}{chance / 10}.{chance % 10}%";

    private static void Pulse(Node node) => node.Animate(10 * Time.Delta, t => node.Scale = 1 + 0.06f * MathF.Sin(t * MathF.PI));

    /// <summary>A tap on a normal shield takes all its like, one by one until one is refused; blessed ones are taken singly.</summary>
    private void OnClick_Cell(int cell)
    {
        int entry = bagOrder[cell], code = DEF.gShieldHaveList[entry], levelBefore = LevelAfter(m_GetExp);
        if (code == EmptyCell) return;
        // A shield already chosen is only taken out again, by itself; its like stay chosen.
        if (!selection.Remove(entry) && ExpPlus(entry) && !IsBlessed(code))
        {
            foreach (int twin in bagOrder.Where(other => DEF.gShieldHaveList[other] == code && !selection.Contains(other)))
                if (!ExpPlus(twin)) break;
        }
        if (LevelAfter(m_GetExp) != levelBefore) Pulse(m_UIBonusGrid);
        RefreshLevelUP();
    }

    private bool ExpPlus(int entry)
    {
        // The cap test leaves the new entry out, so the last shield may overshoot: with grade 15
        // at level 39 of 40, one that gives 10000 EXP is accepted and the next is refused. The
        // count of blessed ones does include it, so the eleventh is refused.
        TAG? refusal = selection.Append(entry).Count(chosen => IsBlessed(DEF.gShieldHaveList[chosen])) > MostBlessed ? TAG.ALERT_ONLY10_BLESS
            : LevelAfter(m_GetExp) >= MAX_LEVEL ? TAG.ALERT_ALREADY_MAX
            : null;
        if (refusal is { } reason) pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(reason));
        else selection.Add(entry);
        return refusal is null;
    }

    private void RefreshBag()
    {
        // The sort is stable, so shields with the same code keep their order in the bag.
        bagOrder = [.. Enumerable.Range(0, DEF.gShieldHaveList.Length).OrderByDescending(entry => DEF.gShieldHaveList[entry])];
        bool isEmpty = DEF.gShieldHaveList.All(code => code == EmptyCell);
        m_UIEmptyTip.Visible = isEmpty;
        while (m_UICells.Children.Count < bagOrder.Length && !isEmpty)
        {
            // A local of its own in each pass, so that each click handler keeps its own cell
            // number.
            int cell = m_UICells.Children.Count;
            m_UICells.Add(new scroll_item_shield(76, () => OnClick_Cell(cell)).Named("item_" + cell));
        }
        foreach (var (index, cell) in m_UICells.Children.Cast<scroll_item_shield>().Index())
        {
            cell.Refresh(DEF.gShieldHaveList[bagOrder[index]]);
            (cell.Visible, cell.Selected) = (!isEmpty, false);
        }
        m_UIScroll.Offset = 0;
    }

    /// <summary>Draws the level and the bonuses as they would be after feeding the selection.</summary>
    private void RefreshLevelUP()
    {
        // The four percent bonuses grow alike, so the shop's gain stands for all of them below.
        int level = LevelAfter(m_GetExp), gain = GetValueGoldShop(level);
        bool isChoosing = selection.Count > 0, isCapped = DEF.gShieldLevel >= MAX_LEVEL;
        // The gauge wraps at each level, so the cap needs a full one of its own. Below it, 2000
        // EXP plus 10000 makes four levels and 800 over, shown as 800 / 2800.
        m_UIGage.Value = level >= MAX_LEVEL ? 1 : GetIconGage(DEF.gShieldExp + m_GetExp);
        m_UIGage.Text = (isChoosing ? PreviewMark : "") + (level >= MAX_LEVEL ? "MAX" : DEF_String.LevelString(level + 1));
        foreach (var (star, bonus) in ShieldBonus.ByStar.Index())
        {
            m_UIBonuses[star].Text = bonus.Text(bonus.Grows ? WithPlus(bonus.Value() + gain) : bonus.Value());
            m_UIBonuses[star].Alpha = bonus.Alpha;
            m_UIBonuses[star].Color = bonus.Color(rising: level != DEF.gShieldLevel);
        }
        foreach (var (index, cell) in m_UICells.Children.Cast<scroll_item_shield>().Index()) cell.Selected = selection.Contains(bagOrder[index]);

        (m_UILevelUp.Visible, m_UIButtons.Visible) = (isChoosing, !isChoosing);
        (m_UIGradeUp.Visible, m_UINormal.Visible, m_UIBless.Visible) = (isCapped, !isCapped, !isCapped);
        // At the top grade's cap the button still shows, but there is no grade left to buy.
        m_UIGradeUp.Available = DEF.gShieldNumber < TopGrade;
        m_UIExp.ShowAmounts($"EXP +{{0}}  {Hue.HighlightMark}MAX LV.{MAX_LEVEL}", m_GetExp);
        // Names what a success would bring: SHIELDSTAR 0 is one star, so the next is ★2; at the
        // top star it is the next plus.
        m_UIChance.Text = $"{(DEF.SHIELDSTAR < TopStar ? $"★{DEF.SHIELDSTAR + 2}" : $"+{DEF.gShieldPlus + 1}")}  {PerMille(m_Percent)}";
    }

    private void RefreshAfterEffect()
    {
        m_UIBlock.Visible = true;
        m_UISparks.Burst(30);
        After(1, () =>
        {
            // This also lifts the lock set above; without it the tab would stay blocked.
            Refresh();
            Pulse(m_UIIcon);
        });
    }
}
