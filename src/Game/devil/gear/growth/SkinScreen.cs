/*
 * Shows one skin of the owner's selected member, and lets the player level it with scrolls or wear
 * it. SetFocus picks the skin and redraws the screen, and the buttons then act on that focus.
 * SkinCounter is the single count of levels bought, so just the first incomplete skin can grow.
 * Closing goes through the owner's Open, which hides this screen and redraws the one behind it.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_GLOBAL;
using static Tallowmere.Game.GrowthMember;

namespace Tallowmere.Game;

/// <summary>A growth member's five skins, which scrolls level in order. All of them count; wearing one only changes the look.</summary>
public sealed partial class SkinScreen : Popup
{
    /// <summary>
    /// The skin being looked at, which need not be the one worn.
    /// </summary>
    private int m_SkinIndex;

    private GrowthMember Member => owner.Member;

    public void Open()
    {
        Show();
        setView.Hide();
        SetFocus(Member.WornSkin);
    }

    public void SetFocus(int nFocus)
    {
        m_SkinIndex = nFocus;
        Refresh();
    }

    public void OnClick_Close() => owner.Open();

    public void OnClick_OpenCostumeSet()
    {
        // The old rows go first, or each opening would add five more. They are built again because
        // levels and the worn skin may have changed.
        setRows.DetachChildren();
        setRows.Rows(Skins, SetRow);
        setView.Show();
    }

    public void OnClick_LevelUP()
    {
        // Only the skin now being filled may take a scroll. Once all five are complete,
        // CompleteSkins is 5 and no focus from 0 to 4 matches it.
        if (m_SkinIndex != Member.CompleteSkins || Member.SkinScrolls < 1 || !SkinLevels.Admits(Member.SkinCounter + 1)) return;
        // Each skin level already bought asks for ten more enhancement levels. The first level
        // needs 0, and with 3 bought the fourth needs 30.
        if (Member.EnhanceLevel < Member.EnhanceLevelNeeded)
        {
            GearKit.Alert(WithNeededLevel(ALERT_NEED_MORE_ENHANCE_LEVEL).Replace("[N]", Invariant($"{Member.EnhanceLevel}")));
            return;
        }

        pop_devil_ability_up.ShowGainOf(() =>
        {
            Member.SkinScrolls--;
            Member.SkinCounter++;
            SAVE(1);
            // The guard above made sure that CompleteSkins equalled the focused skin, so a greater
            // value now means that this scroll finished it.
            if (Member.CompleteSkins > m_SkinIndex) GearKit.Alert(ALERT_GET_NEW_SKIN);
        });
        Refresh();
    }

    public void OnClick_Equip()
    {
        if (!WornSkins.Admits(m_SkinIndex))
        {
            GearKit.Alert("UPDATE SOON");
            return;
        }

        if (IsLocked(m_SkinIndex) || !WornSkinAt(Member.SkinCounter).Admits(m_SkinIndex)) return;
        Member.WornSkin = m_SkinIndex;
        SAVE(1);
        Refresh();
        owner.Refresh();
    }

    /// <summary>
    /// The skin being filled counts as open, so it can be worn before it is complete. With two
    /// skins complete, 0 to 2 are open and 3 and 4 are locked.
    /// </summary>
    private bool IsLocked(int skin) => skin > Member.CompleteSkins;

    private string WithNeededLevel(string text) => text.Replace("[L]", Invariant($"{Member.EnhanceLevelNeeded}"));

    private void Refresh()
    {
        tabs.Refresh();
        RefreshScoll();
        RefreshAbilities(m_SkinIndex, Member.SkinLevel(m_SkinIndex));
        RefreshLevel(m_SkinIndex);
        title.Text = Member.SkinName(m_SkinIndex);
        picture.SpriteName = Member.SkinPicture(m_SkinIndex);
        bool worn = m_SkinIndex == Member.WornSkin;
        wearButton.Available = !worn && !IsLocked(m_SkinIndex);
        wearButton.Label.Text = worn ? Caption.Get("devil_gear.worn") : GET_TEXT(DevilTag.WORD_EQUIP);
    }

    private void RefreshScoll()
    {
        foreach (var (skin, icon) in m_Item.Index())
        {
            icon.Set(Member.SkinPicture(skin), grade: skin + 1);
            (icon.Locked, icon.Selected) = (IsLocked(skin), skin == m_SkinIndex);
            // Earlier skins are served first. With 7 scrolls, and skins missing 5 and 10 levels,
            // the badges get 5 and 2, and later skins get 0.
            icon.Badge.ShowCount(Member.ScrollsFor(skin));
        }
    }

    private void RefreshAbilities(int skin, int level)
    {
        // An ability belongs to the skin if it has a value at level 1. The table's lines index
        // this array, so a skin must grant at least as many abilities as the table asks for.
        RUNE[] granted = [.. Enum.GetValues<RUNE>().Where(ability => Member.SkinAbility(ability, 1, skin) > 0)];
        long ValueAt(int line, int atLevel) => Member.SkinAbility(granted[line], atLevel, skin);
        abilities.Show(
            line => TEXT_RUNE_NAME(granted[line]),
            "{0} [72FF00](+{1})[-]",
            line => [ValueAt(line, level), ValueAt(line, 1)]);
        power.ShowAmounts($"{WORD_COMBAT_POWER} : {{0}}", CombatPowerOf(ability => Member.SkinAbility(ability, level, skin)));
    }

    private void RefreshLevel(int skin)
    {
        // One skin at a time is growing. With two complete, skin 2 offers a level, skins 0 and 1
        // read as maxed, and skins 3 and 4 read as locked.
        bool growing = skin == Member.CompleteSkins;
        gauge.Set(Member.SkinLevel(skin), SkinMaxLevel(skin));
        if (growing) gauge.Text = Invariant($"[ff0000]{Member.SkinLevel(skin)}[-] / {SkinMaxLevel(skin)}");
        condition.Text = WithNeededLevel(GET_TEXT(DevilTag.TIP_SKIN_LEVELUP_CONDITION));
        condition.Visible = growing;
        levelButton.Label.Text = growing ? GET_TEXT(DevilTag.WORD_LEVELUP) : Caption.Get(IsLocked(skin) ? "common.locked" : "common.max");
        levelButton.Available = growing && Member.SkinScrolls > 0;
        scrollCount.ShowCount(growing ? Member.ScrollsFor(skin) : 0);
    }
}
