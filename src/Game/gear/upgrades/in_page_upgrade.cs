namespace Tallowmere.Game;

/// <summary>The list of hero upgrades, with the way to the rings and the size of a held purchase.</summary>
public partial class in_page_upgrade : Column
{
    /// <summary>From this level a hold buys whole steps.</summary>
    public const int SETTING_OPEN_LEVEL = 100_000;

    private const long StepFactor = 10;
    private const long LargestStep = 100_000_000_000;

    public void Open()
    {
        Load();
        RefreshLevelStep();
        Scene.Get<page_upgrade>().RefreshAccesory();
    }

    public void Load()
    {
        RefreshScroll();
        RefreshScrollTutorial();
    }

    /// <summary>Redraws the skill scrolls, whose effect also follows the wings and the VIP skill.</summary>
    public void RefreshScroll() => Array.ForEach(m_UIItem[..DEF.EMBLE_BONUS], row => row.Refresh());

    public void RefreshScrollTutorial() => Array.ForEach(m_UIItem[DEF.EMBLE_BONUS..], row => row.Refresh());

    public void RefreshAccesory(int nCount)
    {
        m_UIAccesoryCount.Text = Invariant($"{nCount} / {DEF.gAccesorySetMax}");
        foreach (var (position, mark) in m_UIGage.Index()) mark.Visible = position < nCount;
        m_AccesoryArrow.Visible = DEF.gTutorialTalkBox == field_text.RingHint && DEF.gEvent > DEF_EVENT.EVENT7_RESET;
    }

    public void Tutorial_SetScroll(int nHeight) => m_UIScroll.Offset = nHeight;

    public void OnClick_OnClick_LevelStepUP()
    {
        if (DEF.gEmbleUPStep < LargestStep) DEF.gEmbleUPStep *= StepFactor;
        RefreshLevelStep();
    }

    public void OnClick_OnClick_LevelStepDown()
    {
        if (DEF.gEmbleUPStep >= StepFactor) DEF.gEmbleUPStep /= StepFactor;
        RefreshLevelStep();
    }

    public void RefreshLevelStep() => m_UISettingLevelStep.Text = Invariant($"+ LV.{DEF.gEmbleUPStep}");
}
