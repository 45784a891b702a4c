/*
 * Lists the ranking levels with the player's own level at the head. Open rebuilds the rows on each
 * call, because LevelRow compares every level with the current gRankingLevel to choose its tint
 * and how its buffs read.
 */
namespace Tallowmere.Game;

/// <summary>Every ranking level with the stage it needs and its buffs.</summary>
public class pop_ranking_levelinfo : Popup
{
    private const float OthersBuffAlpha = 0.1f;
    private static readonly SKColor MineTint = new(191, 191, 191);

    private readonly ScrollList m_UIScroll;
    private readonly Column m_UILevelList;
    private readonly Sprite m_UIIcon;
    private readonly Label m_UILevel;

    public pop_ranking_levelinfo() => Content = Kit.Popup(TAG.TEXT_RANKING_LEVEL, Hide,
        new Row(Kit.Icon("", 72).As(out m_UIIcon), Kit.Heading(size: 30).As(out m_UILevel)),
        Kit.List(out m_UILevelList, height: 800).As(out m_UIScroll).EndingOnWholeRows()).Wide(PopupFrame.Broad);

    public void Open()
    {
        m_UIIcon.SpriteName = RankingLevels.Emblem(DEF.gRankingLevel);
        m_UILevel.Text = RankingLevels.Name(DEF.gRankingLevel);
        // Without this the rows of the last opening would stay and the list would double.
        m_UILevelList.DetachChildren();
        // Levels run from 1 to Count, and those that IsListed refuses get no row.
        m_UILevelList.Add([.. Enumerable.Range(1, RankingLevels.Count).Where(RankingLevels.IsListed).Select(LevelRow)]);
        m_UIScroll.Offset = 0;
        Show();
    }

    /// <summary>The player's row is greyed, and only its buffs read in full: the other rows' buffs all but fade away.</summary>
    private static ListRow LevelRow(int level)
    {
        bool isMine = level == DEF.gRankingLevel;
        string buffs = $"{Filled(TAG.RANKING_BUFF_GOLD, DEF_Balancing.RankingBuff_ShopGold(level))}\n"
            + Filled(TAG.RANKING_BUFF_EMBLE, DEF_Balancing.RankingBuff_Emble(level));
        // Three levels share a slot grade, by whole division: levels 1 to 3 give 0, and 4 to 6
        // give 1.
        return new ListRow(height: null) { Tint = isMine ? MineTint : Hue.White }.Cells(
            new Slot(100, RankingLevels.Emblem(level)) { Grade = (level - 1) / 3 },
            Kit.Lines(
                Kit.Heading(RankingLevels.Name(level), 25).Named("title"),
                Kit.Text(Filled(TAG.RANKING_STAGE_BOUNCE, RankingLevels.StageNeeded(level)), 21).Writes(AmountForm.Plain).Named("stage"),
                Kit.Text(buffs, 20).Named("text").DimsOutOfReach(OthersBuffAlpha).With(label => label.ShowInReach(isMine))).Gap(2));
    }

    /// <summary>
    /// Puts the number in place of each "[%]" mark; a text without the mark comes back unchanged.
    /// </summary>
    private static string Filled(TAG text, int number) => GLOBAL.GetStringGlobal(text).Replace("[%]", $"{number}");
}
