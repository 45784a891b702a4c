namespace Tallowmere.Game;

/// <summary>The hub's first screen: the normal dungeons, the soul dungeon, the Colosseum and the soul field.</summary>
public partial class pop_select_dungeon_mode : Popup
{
    private const int SoulOpensAtSword = 34;
    private const int SoulFieldOpensAtStage = 3000;

    /// <summary>The soul field's entry looks locked until this stage, although it opens earlier.</summary>
    private const int SoulFieldShownAtStage = 5000;

    private readonly pop_select_dungeon m_POPDungeon;

    private static bool IsSoulOpen => DEF.gBestSword >= SoulOpensAtSword;

    public void Open()
    {
        Show();
        MyCheckTimeCheat.GetInstance().getServerTime();
        m_UILockSoulDungeon.Visible = m_UILockSoulPVP.Visible = !IsSoulOpen;
        soulEntry.ShowInReach(IsSoulOpen);
        pvpEntry.ShowInReach(IsSoulOpen);
        m_UILock.Visible = soulFieldAbout.Visible = DEF.gNewBestStage < SoulFieldShownAtStage;
        soulFieldState.Visible = !m_UILock.Visible;
        if (soulFieldState.Visible) DrawSoulField();

        // The normal dungeons' field and the soul hall fill the screen with scenery that takes longer than a frame to paint.
        // They are begun once this screen is drawn, so that they do not take the cores from its own four backdrops; a frame
        // later, the normal dungeons' card and the Colosseum's lobby, whose windows show their backdrops whole.
        After(0, () =>
        {
            Pictures.Get("background/dungeon").Prepare();
            Pictures.Get("background/dungeon_soul").Prepare();
            After(0, () =>
            {
                m_POPDungeon.PrepareLists();
                PreparePVP();
            });
        });
    }

    /// <summary>Paints the entries' scenery ahead: four backdrops that take longer than a frame to paint.</summary>
    public void PrepareScenery()
    {
        foreach (var window in Descendants().OfType<Diorama>()) window.Prepare();
    }

    /// <summary>Paints ahead, while the finger is on the Colosseum's entry, the big window of its lobby.</summary>
    private void PreparePVP()
    {
        if (IsSoulOpen) m_POPDungeon.PreparePVP();
    }

    /// <summary>Paints ahead, while the finger is on the soul field's entry, the scenery of the screen that it opens.</summary>
    private void PrepareSoulField()
    {
        if (DEF.gNewBestStage >= SoulFieldOpensAtStage) m_POPDungeon.PrepareSoulField();
    }

    public void OnClick_Close() => Hide();

    public void OnClick_GoDungeon() => m_POPDungeon.OpenSelectDungeon();

    public void OnClick_GoSoulDungeon()
    {
        if (IsSoulOpen) m_POPDungeon.OpenSelectSoulDungeon();
    }

    public void OnClick_GoPVP()
    {
        if (IsSoulOpen) m_POPDungeon.OpenPVP();
    }

    public void OnClick_OpenSoulField()
    {
        if (DEF.gNewBestStage >= SoulFieldOpensAtStage) m_POPDungeon.OnClick_OpenSoulField();
        else DungeonKit.Alert(TAG.ALERT_OVER_3000STAGE);
    }

    private void DrawSoulField()
    {
        bool hunting = DEF.gSoulFieldIndex >= 0;
        (m_UIPotionGage.Visible, ready.Visible) = (hunting, !hunting);
        if (hunting)
        {
            int potions = DEF_SOUL_RING.COUNT_POTION(DEF.gSoulFieldIndex), bag = DEF_SOUL_RING.SIZE_BAG_POTION(DEF.gSoulPotionBagLevel);
            (m_UIPotionGage.Value, m_UIPotionGage.Text) = ((float)potions / bag, $"{potions}({bag})");
        }
        else
        {
            m_TextReadyLevel.Text = DEF_String.LevelString(DEF.gSoulFieldBest + 1);
            m_UIReadyIcon.SpriteName = SoulFieldKit.MonsterIcon(DEF.gSoulFieldBest);
        }
        foreach (var (slot, ring) in m_IconRing.Index()) ring.Refresh(DEF_SOUL_RING.SETTING_INFO(slot));
    }
}
