/*
 * Moves jewels between the loose stock and one socket. Open fixes the equipment slot and socket,
 * from which the kind of jewel and the socket's level are read afresh each time. Equip acts at
 * once, while merging and absorbing go through Confirm, which stores the level that their handlers
 * then spend. The handlers rely on the rows to offer only what the stock allows.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>The loose jewels for one socket: set one, merge threes, or feed two to the jewel in the socket.</summary>
public sealed partial class pop_devil_weapon_jewel_equip : Popup
{
    public const int JewelsPerMerge = 3;
    public const int JewelsPerAbsorb = 2;

    private int m_FocusCostume;
    private int m_Slot;
    private int confirmedLevel;

    private bool IsTopaz => DATA_JEWEL_IS_RUBY(m_FocusCostume);

    private int SocketLevel => GET_WEAPON_JEWEL_LEVEL(m_FocusCostume, m_Slot);

    public void Open(int nCostume, int nSlot)
    {
        (m_FocusCostume, m_Slot) = (nCostume, nSlot);
        // The popup is reused, so a dialog left showing at the last visit must not come back with
        // it.
        m_POPConfirm.Hide();
        m_POPConfirmResult.Hide();
        Refresh();
        Show();
    }

    public void Refresh()
    {
        foreach (var row in m_IconJewel) row.Refresh(m_FocusCostume, SocketLevel);
        noJewels.Visible = !Array.Exists(m_IconJewel, row => row.Visible);
    }

    public void Equip(int nLevel)
    {
        USE_WEAPON_JEWEL_COUNT(IsTopaz, nLevel, -1);
        // The old jewel goes back to the stock before SetSocket overwrites its level, the only
        // record of it.
        if (SocketLevel >= 0) USE_WEAPON_JEWEL_COUNT(IsTopaz, SocketLevel, 1);
        SetSocket(nLevel);
    }

    public void OpenAssemble(int nLevel) => Confirm(nLevel, merging: true);

    public void OpenAbsorb(int nLevel) => Confirm(nLevel, merging: false);

    public void OnClick_Assemble_Confirm()
    {
        // Whole division merges as many threes as there are: 7 jewels give 2 of the next level,
        // cost 6 and leave 1.
        int merged = GET_WEAPON_JEWEL_COUNT(IsTopaz, confirmedLevel) / JewelsPerMerge;
        USE_WEAPON_JEWEL_COUNT(IsTopaz, confirmedLevel, -merged * JewelsPerMerge);
        USE_WEAPON_JEWEL_COUNT(IsTopaz, confirmedLevel + 1, merged);
        mergedJewel.Show(IsTopaz, confirmedLevel + 1, merged);
        m_POPConfirm.Hide();
        m_POPConfirmResult.Show();
        Refresh();
    }

    public void OnClick_Absorb_Confirm()
    {
        // The socket's own jewel is the third one used up, so it is not returned to the stock: two
        // loose of level 2 turn a socketed level 2 into level 3.
        USE_WEAPON_JEWEL_COUNT(IsTopaz, confirmedLevel, -JewelsPerAbsorb);
        m_POPConfirm.Hide();
        SetSocket(confirmedLevel + 1);
    }

    private void Confirm(int level, bool merging)
    {
        int stock = GET_WEAPON_JEWEL_COUNT(IsTopaz, confirmedLevel = level);
        spentJewel.Show(IsTopaz, level, stock);
        wonJewel.Show(IsTopaz, level + 1, merging ? stock / JewelsPerMerge : 0);
        question.Text = merging ? DEF_DEVIL_GLOBAL.GET_TEXT(DevilTag.TIP_WEAPON_ASSEMBLE_WAY) : Caption.Get("devil_gear.absorb_tip");
        (mergeButton.Visible, absorbButton.Visible) = (merging, !merging);
        m_POPConfirm.Show();
    }

    private void SetSocket(int level)
    {
        // The write happens inside the callback so that combat power can be measured before and
        // after it.
        pop_devil_ability_up.ShowGainOf(() => SET_WEAPON_JEWEL_INFO(m_FocusCostume, m_Slot, level));
        m_POPJewel.Refresh(m_FocusCostume);
        Hide();
        m_POPJewel.RefreshEquipedWeaponReady();
    }
}
