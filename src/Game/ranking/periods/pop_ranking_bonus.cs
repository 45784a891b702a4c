/*
 * Offers cash or soul once per period when the period's level beats RankingLevels.BestBefore, and
 * otherwise shows the level still to reach. Open rolls the gift and keeps the amounts in fields,
 * OnClick_GetReward pays them out, and gRankBonus marks the gift as taken, which also takes the
 * button away.
 */
namespace Tallowmere.Game;

/// <summary>A one-time gift in a period whose level is above the player's best so far.</summary>
public class pop_ranking_bonus : Popup
{
    private readonly Slot m_UIIcon;
    private readonly Label m_UIText;
    private readonly Label m_UIGoal;
    private readonly KitButton m_UITake;
    private int m_RewardCash;
    private int m_RewardSoul;

    public pop_ranking_bonus() => Content = Kit.Popup(TAG.WORD_RANKING_BONUS, Hide,
        Kit.Well(Kit.Radiant(new Slot(150) { Grade = 4 }.As(out m_UIIcon)), Kit.Heading(size: 34).As(out m_UIText)),
        Kit.Paragraph(TAG.RANKING_YET_BONUS).As(out m_UIGoal),
        Kit.Go("take", Caption.Get("common.claim"), OnClick_GetReward).Fill().As(out m_UITake)).Wide(PopupFrame.Narrow);

    public static bool IsEarned => DEF.gRankingLevel > RankingLevels.BestBefore;

    public void Open()
    {
        if (IsEarned && DEF.gRankBonus >= 1) return;
        (m_UITake.Visible, m_UIGoal.Visible) = (IsEarned, !IsEarned);
        // The lowest level that earns the gift: with a best of 4, the goal is 5.
        int goal = RankingLevels.BestBefore + 1;
        (m_UIIcon.Icon.SpriteName, m_UIText.Text) = IsEarned ? Roll() : (RankingLevels.Emblem(goal), RankingLevels.Name(goal));
        Show();
    }

    public void OnClick_GetReward()
    {
        Hide();
        DEF.UseCash(m_RewardCash);
        DEF.UseSoul(m_RewardSoul);
        DEF.gRankBonus = 1;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    /// <summary>
    /// A roll below 50 gives cash, the rest soul, and an even roll doubles the amount. Roll 12
    /// gives 200 cash and roll 73 gives 50 soul; the other currency is set to 0, so the claim can
    /// pass both on untested.
    /// </summary>
    private (string Sprite, string Amount) Roll()
    {
        int roll = Rng.Range(0, 1000) % 100, factor = roll % 2 == 0 ? 2 : 1;
        (m_RewardCash, m_RewardSoul) = roll < 50 ? (100 * factor, 0) : (0, 50 * factor);
        return roll < 50 ? ("cash", $"{m_RewardCash}") : ("magic", $"{m_RewardSoul}");
    }
}

/// <summary>The button to the bonus, with the level that earns it. It shows until the period's bonus is taken.</summary>
public class pop_ranking_bonusicon(Action onClick) : Medallion("best", "icon/gift", "-", onClick, size: 96)
{
    public void Refresh()
    {
        Visible = DEF.gRankBonus == 0;
        Label.Text = $"{DEF.gRankingLevel}/{RankingLevels.BestBefore + 1}";
        Icon.SpriteName = pop_ranking_bonus.IsEarned ? "icon/gift" : RankingLevels.Emblem(RankingLevels.BestBefore + 1);
        Badge.Visible = pop_ranking_bonus.IsEarned;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The claim does not call Refresh, so the flag is read here as well.
        Visible = DEF.gRankBonus == 0;
    }
}
