namespace Tallowmere.Game;

/// <summary>The root of the main scene: sets up every page, finishes the heavy ones over two frames, and saves at the end.</summary>
public partial class RootInit : Node
{
    private readonly Autosave autosave = Autosave.MainGame();
    private int m_Frame;

    /// <summary>Pages of this scene that the frame asks after, found at the first frame and kept as long as the scene.</summary>
    private pop_event? m_Event;
    private screen_intro? m_Intro;
    private page_pet? m_PagePet;

    /// <summary>Pays the bank for the whole stay in the Devil World, from the moment the player entered it.</summary>
    public static void CheckBankFromDevil()
    {
        if (!screen_devil.LOAD_FROM_DEVIL) return;
        screen_devil.LOAD_FROM_DEVIL = false;
        page_field.BANK_OPEN = false;
        DEF.gSaveTime = DEF_DEVIL.gSaveTime;

        var bank = Scene.Get<pop_bank>();
        bank.CheckSaveCoin();
        bank.OnClick_Open_Start();
    }

    public static void ReStart() => Scene.Load(Scenes.Main);

    /// <summary>What goes on whichever screen is open, once the player is on the field.</summary>
    public BackgroundTicks Ticks { get; } = new();

    public void Init()
    {
        LANGUAGE = DEF.GetLanguage();
        CheckBankFromDevil();
        ClampWeapons();
        InitPages();
        CheckUserData();

        var sound = Scene.Get<MySoundPlay>();
        sound.Init();
        sound.PlayBGM(DEF_SOUND.BG.STORY);
        DEF_Balancing.AllDataRefresh();

        // An older list version makes the server send the ranking's list again.
        if (DEF.gRankingListVer >= 2) DEF.gRankingListVer--;
    }

    /// <summary>The root is shown after every other node has had its <see cref="Node.OnCreate"/>.</summary>
    protected override void OnShow() => Init();

    protected override void OnFrame()
    {
        if (m_Frame < 2) LoadHeavyPages(++m_Frame);
        (m_Event ??= Scene.Get<pop_event>()).RefreshMonthTime();
        if (!(m_Intro ??= Scene.Get<screen_intro>()).Visible) (m_PagePet ??= Scene.Get<page_pet>()).RefreshCheck();
        Ticks.Run();
        autosave.Tick();
    }

    protected override void OnQuit()
    {
        Autosave.Settle();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private static void ClampWeapons()
    {
        const int Shield = (int)DEF.WEAPON.DEFENCE;
        DEF.gBestSword = DEF_Balancing_Weapon.KeepBestSword(DEF.gBestSword);
        if (DEF.GetHeroWeaponPlus(Shield) > DEF.gBestDefense) DEF.SetHeroWeaponPlus(Shield, DEF.gBestDefense);
    }

    /// <summary>The title comes last, since it may hand over to the field at once.</summary>
    private static void InitPages()
    {
        Scene.Get<RootUI>().Init();
        Scene.Get<pop_jewel>().Init();
        Scene.Get<page_hero>().Init();
        Scene.Get<page_pet>().Init();
        Scene.Get<page_village>().Init();
        Scene.Get<page_shop>().Init();
        Scene.Get<page_guard>().Init();
        Scene.Get<page_upgrade>().Init();
        Scene.Get<page_accesory>().Init();
        Scene.Get<page_field>().Init();
        Scene.Get<screen_intro>().Init();
    }

    private static void LoadHeavyPages(int frame)
    {
        if (frame == 1)
        {
            Scene.Get<page_guard>().Load();
            Scene.Get<page_upgrade>().Load();
        }
        else
        {
            Scene.Get<page_guard>().LoadEnd();
            Scene.Get<page_upgrade>().LoadEnd();
        }
    }
}
