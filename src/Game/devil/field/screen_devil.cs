/*
 * Holds the mode's interface, the unseen soul-field run and the dialog shown on leaving. Init
 * connects them to the root, and OnClick_GoToMain saves, shows the dialog and starts the task that
 * loads the main scene.
 */
namespace Tallowmere.Game;

/// <summary>The mode's interface, and its way back to the main game.</summary>
public sealed partial class screen_devil : Node
{
    private const float ExitPause = 0.1f;

    private readonly page_devil_ui m_PageDevilDungeon = new();
    private readonly screen_devil_connect_soulfield m_ScreenConnectSoulField = new();
    private readonly Dialog m_POPLoading = Kit.Busy("pop_loading_dungeon", Caption.Get("devil.leaving"));
    private RootDevil m_RooDevil = null!;

    public screen_devil() => Add(m_PageDevilDungeon.Fill(), m_ScreenConnectSoulField, m_POPLoading);

    public screen_devil_field Page_Field => m_RooDevil.Screen_Field;

    public void Init(RootDevil nRoot)
    {
        // Set first, since Page_Field reads through the root and fails until it is known.
        m_RooDevil = nRoot;
        m_PageDevilDungeon.Init(this);
        m_PageDevilDungeon.FirstOpen();
        m_ScreenConnectSoulField.Init();
    }

    public void OnClick_GoToMain()
    {
        DEF_DEVIL_DATA.DEVIL_POINT_ABILITY_REFRESH();
        DEF_DEVIL.SAVE(1);
        m_POPLoading.Show();
        StartTask(LoadScene());
    }

    private static IEnumerator LoadScene()
    {
        // Gives the dialog a moment on screen before the work below begins.
        yield return Wait.Seconds(ExitPause);
        DEF_DEVIL.StampOffTime();
        MyCloud.BackUpData();
        yield return Wait.Seconds(ExitPause);
        Scene.Load(Scenes.Main);
        // The flag is static, so it outlives this scene.
        LOAD_FROM_DEVIL = true;
    }
}
