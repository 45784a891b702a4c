namespace Tallowmere.Game;

/// <summary>The three hints that follow the tutorial: a button on the field, and a hand on the tab where the deed is done.</summary>
public sealed class field_text : Node
{
    /// <summary>The values of <see cref="DEF.gTutorialTalkBox"/> while a hint is open.</summary>
    public const int PetHint = 1, RingHint = 2, EmblemHint = 3;

    /// <summary>Added to a hint once it has been followed and its reward waits.</summary>
    public const int Done = 100;

    private readonly pop_field_tutorial m_POP = new();
    private readonly Medallion m_UIIcon;
    private readonly Sprite m_UIPetArrow = move.Arrow("icon/hand").Named("pet_arrow").At(-26, -586);
    private readonly Sprite m_UIEmblemArrow = move.Arrow("icon/hand").Named("emblem_arrow").At(214, -586);

    public field_text()
    {
        m_UIIcon = new Medallion("icon", "", Caption.Get("field.hint"), OnClick_Open, 58).At(-246, 312).Hidden();
        Add(m_UIIcon, m_UIPetArrow, m_UIEmblemArrow, m_POP);
    }

    /// <summary>The current hint, followed or not; anything but the three means that there is none.</summary>
    public static int Hint => DEF.gTutorialTalkBox - (IsDone ? Done : 0);

    public static bool IsDone => DEF.gTutorialTalkBox > Done;

    public static string HintIcon => Hint switch { PetHint => "icon/paw", RingHint => "hud/ring", _ => "emble" };

    /// <summary>What the widgets show, kept so that the tick of every fixed step need not read them all again.</summary>
    private (bool Shown, int Hint, bool Done, bool PetArrow, bool EmblemArrow)? m_Showing;

    public void Refresh()
    {
        // The ring and emblem hints wait until the strip's own tutorial is over.
        bool shown = Hint == PetHint || (Hint is RingHint or EmblemHint && (IsDone || DEF.gEvent > DEF_EVENT.EVENT7_RESET));
        bool petArrow = shown && !IsDone && Hint == PetHint && !Scene.Get<page_pet>().Visible;
        bool emblemArrow = shown && !IsDone && Hint != PetHint && !Scene.Get<page_upgrade>().Visible;
        var showing = (shown, Hint, IsDone, petArrow, emblemArrow);
        if (showing == m_Showing) return;
        m_Showing = showing;
        m_UIIcon.Visible = shown;
        m_UIIcon.Icon.SpriteName = HintIcon;
        m_UIIcon.Badge.Visible = IsDone;
        m_UIPetArrow.Visible = petArrow;
        m_UIEmblemArrow.Visible = emblemArrow;
    }

    public void OnClick_Open() => m_POP.Open();

    protected override void OnFixedStep() => Refresh();
}
