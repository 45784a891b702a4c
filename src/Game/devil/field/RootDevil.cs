namespace Tallowmere.Game;

/// <summary>The root of the Devil World's scene: starts the field, then the interface, then pays the time away.</summary>
public sealed partial class RootDevil : Node
{
    /// <summary>Stamped once on every record. One that lacks it has no offline time that can be trusted.</summary>
    private const int HistoryDay = 20210216;

    private readonly screen_devil m_ScreenDevil = new();
    private readonly pop_devil_offline_result m_POPOffline = new();
    private readonly MySoundPlay sound = new();
    private readonly Autosave autosave = Autosave.DevilWorld();

    public RootDevil() => Add(
        Screen_Field.Fill(),
        m_ScreenDevil.Fill(),
        m_POPOffline,
        new pop_devil_level_up(),
        new pop_devil_ability_up(),
        new pop_devil_alert(),
        new pop_devil_alert_get_item(),
        new pop_devil_network(),
        new MyCheckTimeCheat(),
        new InitGame { UnclaimedBack = () => Scene.Get<page_devil_ui>().OnBackKey() },
        sound,
        new DeviceSheets());

    public screen_devil_field Screen_Field { get; } = new();

    /// <summary>Writes both records to the disk. The main game's save time stays, so that its bank still pays for this visit.</summary>
    public static void SaveBothRecords()
    {
        DEF_DEVIL.SAVE(1);
        DEF.Save(stampTime: false);
        DEF.SAVE_DEVICE();
    }

    /// <summary>The root is shown after every other node has had its <see cref="Node.OnCreate"/>.</summary>
    protected override void OnShow()
    {
        if (DEF_DEVIL.HISTORY_DAY == 0) (DEF_DEVIL.HISTORY_DAY, DEF_DEVIL.gStartOffTime) = (HistoryDay, 0);
        DEF_DEVIL.TimeAwayUnpaid = DEF_DEVIL.gStartOffTime > 0;
        Screen_Field.Init();
        m_ScreenDevil.Init(this);
        m_POPOffline.Open();
        sound.Init();
        sound.PlayBGM(DEF_SOUND.BG.FIELD);
    }

    protected override void OnFrame() => autosave.Tick();

    protected override void OnQuit() => SaveBothRecords();
}
