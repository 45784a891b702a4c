using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

/// <summary>One place on the field: a pet to level up, an empty place, or the offer of one more.</summary>
public partial class scroll_item_pet : ListRow
{
    private const int SKILL_OPEN_VALUE = 3;
    private const int MostLevelsPerTick = 12;

    private readonly page_pet m_PagePet;
    private readonly int m_Index;
    private struct_save_pet? m_Pet;
    private BigInteger m_LevelUpCoin;
    private BigInteger m_SkillOpenCoin;

    public void RefreshInfo()
    {
        m_Pet = DEF.gPetList.Where(pet => pet.IsOnField).ElementAtOrDefault(m_Index);
        bool isOffer = m_Pet is null && m_Index == DEF.gPetMaxCount && m_Index == DEF.PetFieldCount;
        Visible = m_Index < DEF.MAX_PET_SHOW && (m_Pet is not null || isOffer || m_Index < DEF.gPetMaxCount);
        m_UIFilled.Visible = m_Pet is not null;
        m_UIOffer.Visible = isOffer;
        m_UIEmpty.Visible = m_Pet is null && !isOffer;
        if (isOffer) m_UIOpenSlot.Price.Text = Amounts.Write(getPetSlotOpenGold, AmountForm.Plain);
        if (m_Pet is null) return;

        m_UISkillIcon.InitData(m_Pet);
        PetLook.ShowCategory(m_UISort, m_Pet);
        RefreshShowInfo(m_Pet);
    }

    /// <summary>Buys one level. False when it was refused, or when the pet now waits for a skill to be opened.</summary>
    public bool LevelUP()
    {
        if (m_Pet is null || m_UISkillButton.Visible || !struct_save_pet.LevelBound.Admits(m_Pet.mLevel + 1)
            || !Currency.Gold.TryPay(m_LevelUpCoin, quietly: true)) return false;
        RaiseTo(m_Pet, m_Pet.mLevel + 1);
        m_UPEffect.Start();
        return RefreshShowInfo(m_Pet);
    }

    /// <summary>One tick of a held button, which buys more levels the longer it has been held.</summary>
    public bool Auto_LevelUP(int pressCount)
    {
        for (int left = Math.Min(pressCount + 1, MostLevelsPerTick); left > 0; left--)
        {
            if (!LevelUP()) return false;
        }
        return true;
    }

    public void OnClick_LevelUP()
    {
        LevelUP();
        DEF.SAVE();
    }

    /// <summary>A pet with the plus for the skill after this one jumps to that skill's level for nothing.</summary>
    public void OnClick_SkillOpen()
    {
        if (m_Pet is null || !Currency.Gold.Holds(m_SkillOpenCoin)) return;
        DEF_EVENT.DoEvent(DEF_EVENT.EVENT3_PET);
        Currency.Gold.Take(m_SkillOpenCoin);
        m_Pet.SkillUP();

        int next = m_Pet.mSkill + 1;
        if (next < struct_pet_info.SlotCount && m_Pet.mPlus >= DEF.SKILL_PLUS[next])
        {
            DEF.DEBUG($"################# Level Jump : {DEF.SKILL_LEVEL[next] - m_Pet.mLevel}");
            RaiseTo(m_Pet, DEF.SKILL_LEVEL[next]);
        }
        else
        {
            After(Kit.PressDelay, m_UIUpButton.Play);
        }
        FinishSkillOpen();
    }

    public void OnClick_SkillOpen_Else()
    {
        if (m_Pet is null || !m_Pet.HasDeedFor(m_Pet.mSkill + 1)) return;
        m_Pet.SkillUP();
        int slot = m_Pet.mSkill;
        RaiseTo(m_Pet, DEF.SKILL_LEVEL[slot]);

        bool doubles = m_Pet.Sort == struct_save_pet.EmblemSort
            ? DEF.gNewBestStage >= IsPetSort6SkillDoubleByStage(slot)
            : getSuperCombineCount >= IsPetSort7SkillDoubleByCombine(slot);
        if (doubles) m_Pet.PlusJump(DEF.SKILL_PLUS[slot]);
        FinishSkillOpen();
        m_UISkillButtonElse.Play();
    }

    public void OnClick_OpenSlot() => pop_confirm.GetInstance().Ask(getPetSlotOpenGold, pop_confirm.ICON.SOUL, () =>
    {
        DEF.gPetMaxCount++;
        DEF.SAVE();
        m_PagePet.ListRefresh(false);
        MyIgaw.Log_Retention("cash_pet_slot_open");
    });

    public void OnClick_Open_Skill()
    {
        if (m_Pet is not null) m_PagePet.OpenSkillPOP(m_Pet, nInfoOnly: false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        m_UPEffect.Step();
    }

    /// <summary>Raises the pet level by level, each with its attack, as far as the level's bound lets it.</summary>
    private static void RaiseTo(struct_save_pet pet, int level)
    {
        while (pet.mLevel < level && struct_save_pet.LevelBound.Admits(pet.mLevel + 1))
        {
            pet.LevelUP();
            setPet_DPS(pet);
        }
    }

    private void FinishSkillOpen()
    {
        DEF.SAVE();
        m_UPEffect.Start();
        m_PagePet.ItemRefresh();
    }

    /// <summary>False when the pet stands at the level of a skill that is still to be opened.</summary>
    private bool RefreshShowInfo(struct_save_pet pet)
    {
        m_UIIcon.Refresh(pet, pet_icon.SHOW.PET_HAVE_LIST);
        m_UIAttack.ShowAmounts("ATT {0}", getPet_ATT(pet));
        m_LevelUpCoin = getPet_LevelUpGold(pet);
        m_SkillOpenCoin = m_LevelUpCoin * SKILL_OPEN_VALUE;
        m_UIUpButton.SetPrice(m_LevelUpCoin, usable: struct_save_pet.LevelBound.Admits(pet.mLevel + 1));
        m_UISkillButton.SetPrice(m_SkillOpenCoin);

        int locked = m_UISkillIcon.RefreshData(pet, showOnly: false);
        bool atSkill = locked >= 0 && pet.mLevel == DEF.SKILL_LEVEL[locked] && pet.mSkill < locked;
        m_UISkillButton.Visible = atSkill && !pet.GrowsByDeeds;
        m_UIUpButton.Visible = !atSkill && !pet.GrowsByDeeds;
        m_UISkillButtonElse.Visible = pet.GrowsByDeeds;
        m_UISkillButtonElse.Available = pet.HasDeedFor(pet.mSkill + 1);
        m_UISkillCount.Text = $"{pet.mSkill + 1} / {struct_pet_info.SlotCount}";
        return !atSkill;
    }
}
