/*
 * Builds the reward popup once, in the constructor: number, text, two prizes side by side and the
 * claim button. The labels are caught through As while the tree is built, and Open fills them in
 * later.
 */
namespace Tallowmere.Game;

public sealed partial class pop_devil_main_mission_reward
{
    private const float PrizeSize = 128;

    private readonly Label m_TextNo;
    private readonly Label m_TextMission;
    private readonly Label m_TextCash;
    private readonly Label m_TextAddReward;
    /// <summary>
    /// Its picture depends on the mission, so Open sets it; the ruby slot's is fixed.
    /// </summary>
    private readonly Slot m_AddRewardIcon = new(PrizeSize) { Grade = 3 };

    public pop_devil_main_mission_reward() => Content = Kit.Popup(Caption.Get("devil.mission_done"), OnClick_Close,
        Kit.Heading(size: 24).Named("no").As(out m_TextNo),
        Kit.Paragraph(size: 28).Named("text").As(out m_TextMission),
        Kit.Well(Kit.Radiant(new Row(
            new Column(new Slot(PrizeSize, "devil/ruby") { Grade = 5 }, Kit.Heading().Named("reward_cash").As(out m_TextCash)).Wide(160),
            new Column(m_AddRewardIcon, Kit.Heading().Named("text_add_reward").As(out m_TextAddReward)).Wide(160)))).Clipped(),
        Kit.Go("button", DevilTag.WORD_GET, OnClick_Mission_Reward).Wide(280));
}
