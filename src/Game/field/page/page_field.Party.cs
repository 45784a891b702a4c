namespace Tallowmere.Game;

// Who stands on the field, and where.
public partial class page_field
{
    private const int FatherCameraX = -150;
    private const float SkillFlashSeconds = 1;

    /// <summary>From this best stage on the next free armor is announced even if the tutorial never did.</summary>
    private const int ArmorInfoStage = 1500;

    /// <summary>The point of the field that shows at a point of the screen, however the camera stands.</summary>
    public Vector2 FromScreen(Vector2 point) => point + m_DefaultCamera.Look;

    /// <summary>How many times the camera enlarges the field: 1 on the field itself, more where a dungeon comes close.</summary>
    public float Zoom => m_DefaultCamera.Scale;

    public void RefreshManager()
    {
        bool manager = DEF.gManagerLevel >= 1, father = manager && DEF.gFatherLevel >= 1;
        if (father) MANAGER_CAMERA_POSX = FatherCameraX;
        m_DefaultCamera.Look = new Vector2(manager ? MANAGER_CAMERA_POSX : 0, 0);
        m_UIEnemyGage.X = father ? 260 : manager ? 165 : 110;
        m_ManagerSkeleton.Visible = manager;
        m_FatherSkeleton.Visible = father;
        foreach (var pet in m_Pet) pet.ResetPosition();
        ChangeManagerCostume();
    }

    public void RefreshFather() => ChangeFatherCostume();

    public void PetRefresh(bool nReload)
    {
        foreach (var pet in m_Pet) pet.RefreshInfo(nReload);
    }

    public void PetAllOff()
    {
        foreach (var pet in m_Pet) pet.Visible = false;
    }

    public void PetSkeletonOff()
    {
        foreach (var pet in m_Pet) pet.OffSkeleton();
    }

    public void DisappearSkeleton()
    {
        m_HeroSkeleton.Visible = m_ManagerSkeleton.Visible = m_FatherSkeleton.Visible = false;
        PetSkeletonOff();
    }

    public void AppearSkeleton()
    {
        m_HeroSkeleton.Visible = true;
        m_ManagerSkeleton.Visible = DEF.gManagerLevel > 0;
        m_FatherSkeleton.Visible = DEF.gFatherLevel > 0;
        RestCompanions();
        PetRefresh(true);
    }

    /// <summary>Rays behind the icon of the buff just used.</summary>
    public bool StartSkillEffect(int nSkill)
    {
        m_FxBack.ScreenPosition = m_UISkillIcon[nSkill].ScreenPosition;
        m_FxBack.Visible = true;
        After(SkillFlashSeconds, () => m_FxBack.Visible = false);
        return true;
    }

    /// <summary>One place announces the next free armor and, once all are owned, leads to the relics.</summary>
    public void RefreshGetArmor()
    {
        bool revealed = DEF.gInfoShow != 0 || DEF.gNewBestStage >= ArmorInfoStage;
        int armor = DEF_COSTUME.getArmor();
        m_GetArmor.Visible = revealed && armor >= 0;
        m_UIRelicIcon.Visible = revealed && armor < 0;
        if (!m_GetArmor.Visible) return;
        m_GetArmor.Icon.SpriteName = "icon_armor_" + (armor + 1);
        // The same in both languages.
        m_GetArmor.Label.Text = Invariant($"STAGE {DEF_COSTUME.AutoOpenStage(DEF_COSTUME.SORT.ARMOR, armor)}");
    }

    public void OpenGetArmorInfo()
    {
        int armor = DEF_COSTUME.getArmor();
        if (armor < 0) return;

        // The popup belongs to the tab, and shows only with it.
        if (!GoTab(Tab.Guard)) return;
        m_PageGuard.OnClick_Tap1();
        m_PageGuard.OpenInfo(armor);
    }

    private void RestCompanions()
    {
        m_ManagerSkeleton.Play("wait", loop: true, WaitSpeed);
        m_FatherSkeleton.Play("wait", loop: true, WaitSpeed);
    }
}
