/*
 * Draws one relic and offers its next level. The constructor builds every state's nodes once, and
 * Refresh picks among them from the live stage and relic level. Buying is left to the onBuy
 * callback, so the owner must call Refresh after a level changes.
 */
namespace Tallowmere.Game;

/// <summary>One relic in its list: locked, for sale or at its top level.</summary>
public sealed class item_relic : ListRow
{
    private readonly StageRelic relic;
    private readonly Label m_UIName, m_UILevel, m_UIText, m_UIMax;
    private readonly PriceButton m_UIButton;
    private readonly Column m_UILock;

    public item_relic(StageRelic relic, Action<StageRelic> onBuy)
        : base(height: 136)
    {
        this.relic = relic;
        Cells(
            new Slot(100, relic.Sprite) { Grade = relic.Index + 1 },
            Kit.Lines(
                Kit.Text().Named("name").As(out m_UIName),
                Kit.Heading(size: 22).Named("level").As(out m_UILevel),
                Kit.Note(size: 20).Named("text").As(out m_UIText)).Gap(2),
            new Pile(
                Kit.Price("button", "magic", () => onBuy(relic), Caption.Get("common.level_up")).Pays(Currency.Soul).Wide(150).As(out m_UIButton),
                Kit.Heading(Caption.Get("common.max"), 32).Named("max").As(out m_UIMax),
                new Column(Kit.Icon("icon/lock", 44), Kit.Note(Caption.Get("relic.locked", relic.UnlockStage), 20))
                    .Gap(2).Named("lock").As(out m_UILock)).Wide(150));
    }

    public void Refresh()
    {
        // An emblem relic opens at 2000 + 1000 * Index and a boss relic at 3000 + 1000 * Index, so
        // emblem index 2 needs stage 4000.
        bool unlocked = DEF.gNewBestStage >= relic.UnlockStage;
        bool maxed = relic.Level >= relic.MaxLevel;
        m_UIName.Text = relic.Name;
        m_UIText.Text = relic.Description;
        m_UILock.Visible = !unlocked;
        m_UILevel.Visible = unlocked;
        // Lock, MAX and button share one pile; these conditions leave exactly one of them visible.
        m_UIMax.Visible = unlocked && maxed;
        m_UIButton.Visible = unlocked && !maxed;
        m_UIButton.Label.Text = Caption.Get(relic.Level == 0 ? "common.buy" : "common.level_up");
        m_UIButton.SetPrice(relic.Price);
        // The top level is tested first; below it, level 0 shows the ready text instead of a
        // number.
        m_UILevel.Text = maxed ? "LV.MAX" : relic.Level == 0 ? GLOBAL.RELICE_READY : DEF_String.LevelString(relic.Level);
    }
}
