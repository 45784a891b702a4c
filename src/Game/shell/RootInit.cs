namespace Tallowmere.Game;

/// <summary>The root of the main scene: sets up every page, finishes the heavy ones over two frames, and saves at the end.</summary>
public partial class RootInit : Node
{
    private int m_Frame;

    public void Init()
    {
        // TODO(shell): the rest of the start.
        Scene.Get<pop_jewel>().Init();
        Scene.Get<page_hero>().Init();
        Scene.Get<page_pet>().Init();
        Scene.Get<page_village>().Init();
        Scene.Get<page_shop>().Init();
        Scene.Get<page_guard>().Init();
        Scene.Get<page_upgrade>().Init();
        Scene.Get<page_accesory>().Init();
        Scene.Get<page_field>().Init();
        Scene.Get<pop_event>().Init();
        Scene.Get<screen_intro>().Init();
        Scene.Get<MySoundPlay>().Init();
        DEF_Balancing.AllDataRefresh();
    }

    /// <summary>The root is shown after every other node has had its <see cref="Node.OnCreate"/>.</summary>
    protected override void OnShow() => Init();

    protected override void OnFrame()
    {
        if (m_Frame < 2) LoadHeavyPages(++m_Frame);
        Scene.Get<pop_event>().RefreshMonthTime();
        if (!Scene.Get<screen_intro>().Visible) Scene.Get<page_pet>().RefreshCheck();
    }

    protected override void OnQuit()
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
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
