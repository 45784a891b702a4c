/*
 * Picks the popup that fits a tapped emblem level and passes the emblem on to it. A top-level
 * emblem leads to the super upgrade until its kind has a super emblem; after that, or when just
 * one is held, it leads to breaking up. Otherwise a chooser opens, and its button goes on to the
 * merge popup with the emblem kept by Open.
 */
namespace Tallowmere.Game;

/// <summary>Leads from a level's row to what can be done with its emblems, and shows itself only where they can be merged.</summary>
public class pop_emble_first : Node
{
    private readonly Dialog m_UIChooser;
    private readonly EmblemCard m_UICard = new();
    private readonly pop_emble_levelup m_POPLevelUP;
    private readonly pop_emble_superup m_POPSuperUP;
    private readonly pop_emble_decomposition m_POPDecomposition;
    private HonorEmblem emblem;

    public pop_emble_first(pop_nacklace necklace) => this.Overlay().Add(
        m_UIChooser = Kit.Dialog("chooser", "",
            Kit.Well(m_UICard, Kit.Paragraph(TAG.NACKLACE_TIP, 24)),
            Kit.Go("level_up", Caption.Get("common.level_up"), OnClick_LevelUP).Wide(280)),
        m_POPLevelUP = new pop_emble_levelup(necklace),
        m_POPSuperUP = new pop_emble_superup(necklace),
        m_POPDecomposition = new pop_emble_decomposition(necklace));

    public void Open(HonorEmblem held)
    {
        emblem = held;
        bool top = emblem.Level == HonorEmblem.TopLevel;
        // Best is looked up by kind, as the tapped emblem is itself at level 59 and can't tell
        // whether a super one is held too.
        if (top && !HonorEmblem.Best(emblem.Kind).IsSuper) m_POPSuperUP.Open(emblem);
        else if (top || emblem.Held == 1) m_POPDecomposition.Open(emblem);
        else
        {
            m_UIChooser.Title.Text = emblem.Name;
            m_UICard.Show(emblem, emblem.Held);
            m_UIChooser.Show();
        }
    }

    public void OnClick_LevelUP()
    {
        m_UIChooser.Hide();
        m_POPLevelUP.Open(emblem);
    }
}
