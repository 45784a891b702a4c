/*
 * Shows the super level that waits and lets the player confirm it. OK clears the waiting state,
 * then redraws and flashes the detail popup.
 */
namespace Tallowmere.Game;

/// <summary>Announces a new super level.</summary>
public class pop_pet_super_levelup : PetStep
{
    private readonly PetGrowth m_UIGrowth = new();
    private readonly Label m_UIText;
    private readonly Label m_UICount;

    public pop_pet_super_levelup(pop_pet_skill detail)
        : base(detail) => Content = Kit.Popup(TAG.WORD_SUPERLEVELUP, OnClick_Close,
            m_UIGrowth,
            Kit.Heading(size: 40).Named("count").As(out m_UICount),
            Kit.Paragraph().Named("text").As(out m_UIText),
            Kit.Buttons(Kit.Go("button", TAG.WORD_OK, OnClick_OK)));

    public void OnClick_OK()
    {
        Hide();
        // Must come before Refresh, which leaves a waiting level out of the skill slots.
        m_Pet.LevelUPFinish();
        m_UISkill.Refresh();
        m_UISkill.StartEffect();
    }

    protected override void Prepare()
    {
        // Already counts the waiting level, so this is one above what the detail popup shows.
        int level = m_Pet.SuperLevel(m_Pet.mExp);
        m_UIGrowth.Show(m_Pet);
        m_UIText.Text = GLOBAL.POP_TEXT_PET_SUPERLEVELUP.Replace("[%]", $"{level}");
        m_UICount.Text = $"LV.{level}";
    }
}
