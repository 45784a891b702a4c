/*
 * Shows one essence, picked by its thousand of stages, and sells the levels of the blessed ones.
 * Below FirstBlessThousand the stars come from the worn father item of the same index; from there
 * on they come from the saved level, which this popup raises. Both buttons end in Raise with their
 * own ranking item counter. It makes its checks before taking anything, then saves and redraws
 * this popup and the icons of the pop_skill_jump around it.
 */
using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>The jump essence of one thousand stages. From stage 8000 on it is made and raised here.</summary>
public class pop_jump_essence_info : Popup
{
    public const int TopLevel = 5;

    /// <summary>A blessed essence's level: made at 1, raised one at a time, and offered only below the top.</summary>
    public static readonly Bound<int> LevelBound = Bound<int>.Level(0, TopLevel);
    private const int StagesPerEssence = 1000;
    private const string MakeItemSprite = "ranking/sky_7", EnhanceItemSprite = "ranking/sky_8";

    private readonly Slot m_UIIcon;
    private readonly Label m_UIStage, m_UIMonster, m_UITip, m_UIItemCount;
    private readonly Sprite m_UIItem;
    private readonly Column m_UIOffer;
    private readonly CostLine m_UIPrice = new(26);
    private readonly KitButton m_UIMake, m_UIRaise;
    private int m_Index;

    public pop_jump_essence_info() => Content = Kit.Popup(Caption.Get("essence.title"), Hide,
        Kit.Well(new Slot(150).As(out m_UIIcon), Kit.Heading(size: 32).Named("monster").As(out m_UIMonster)).Pad(24).Gap(14),
        Kit.Stat(TAG.WORD_STAGE, out m_UIStage),
        Kit.Note(Caption.Get("essence.from_father"), 23).As(out m_UITip),
        new Column(
            Kit.Strip(m_UIPrice),
            Kit.Strip(
                Kit.Icon("", 48).As(out m_UIItem),
                Kit.Note(Caption.Get("essence.item")).Left().Grow(),
                Kit.Text(size: 26).As(out m_UIItemCount)),
            Kit.Buttons(
                Kit.Buy("make", TAG.WORD_MAKE, OnClick_Buy).As(out m_UIMake),
                Kit.Buy("raise", TAG.WORD_REINFORCE, OnClick_Upgrade).As(out m_UIRaise))).Gap(8).As(out m_UIOffer));

    /// <summary>
    /// One list serves the display, the check and the payment, so the three can't drift apart.
    /// </summary>
    private static GearCost[] Price => [Currency.Cash.Times(100_000), Currency.Soul.Times(50_000), Currency.Ruby.Times(10_000)];

    private bool IsBlessed => m_Index >= pop_skill_jump.FirstBlessThousand;

    /// <summary>
    /// A reference into the saved array, so raising it changes the save data directly. Use it only
    /// when IsBlessed holds: a lower index would be negative and throw.
    /// </summary>
    private ref int BlessedLevel => ref DEF.gJumpEssenceLevel[m_Index - pop_skill_jump.FirstBlessThousand];

    public void Open(int nIndex)
    {
        m_Index = nIndex;
        Refresh();
        Show();
    }

    public void Refresh()
    {
        // Below the blessed range the index doubles as a father item's kind, and 0 means that no
        // such item is worn.
        int stars = IsBlessed ? BlessedLevel : IsSettingItem(m_Index) is >= 0 and var entry ? ItemInfoStar(entry) : 0;
        scroll_icon_jumpessence.Draw(m_UIIcon, m_Index);
        // An essence not yet owned is still drawn with one star.
        m_UIIcon.Stars = Math.Max(stars, 1);
        // A blessed essence counts one more than its level: level 2 has two stars but puts 3 in
        // the text. The others use the icon's stars, so at least 1.
        m_UIMonster.Text = GLOBAL.GetStringGlobal(TAG.WORD_ESSENCE_SKIP).Replace("[M]", $"{(IsBlessed ? stars + 1 : m_UIIcon.Stars)}");
        // Index 8 reads 8000 ~ 9000.
        m_UIStage.Text = Invariant($"{m_Index * StagesPerEssence} ~ {(m_Index + 1) * StagesPerEssence}");
        (m_UITip.Visible, m_UIOffer.Visible) = (!IsBlessed, IsBlessed && LevelBound.Admits(stars + 1));
        (m_UIMake.Visible, m_UIRaise.Visible) = (stars == 0, stars > 0);
        // Level 0 uses up a make item; from level 1 on it is an enhance item, with its own count
        // and picture.
        int items = stars == 0 ? DEF.RANKING_ITEM_JUMPESSENCE_MAKE : DEF.RANKING_ITEM_JUMPESSENCE_ENHANCE;
        m_UIItem.SpriteName = stars == 0 ? MakeItemSprite : EnhanceItemSprite;
        (m_UIItemCount.Text, m_UIItemCount.Color) = (Invariant($"x{items}"), items > 0 ? Hue.White : Hue.Short);
        m_UIMake.Available = m_UIRaise.Available = items > 0 && Price.All(cost => cost.IsHeld);
        m_UIPrice.Set(Price);
    }

    public void OnClick_Buy() => Raise(ref DEF.RANKING_ITEM_JUMPESSENCE_MAKE);

    public void OnClick_Upgrade() => Raise(ref DEF.RANKING_ITEM_JUMPESSENCE_ENHANCE);

    /// <summary>
    /// Takes the counter by reference, so the decrement below lands in the saved field of whichever
    /// item the caller passed.
    /// </summary>
    private void Raise(ref int rankingItems)
    {
        // IsBlessed has to be tested first, because reading BlessedLevel for a lower index would
        // throw.
        if (!IsBlessed || !LevelBound.Admits(BlessedLevel + 1)) return;
        // One alert, whichever of the three currencies is short.
        if (!Price.All(cost => cost.IsHeld))
        {
            pop.GetInstance().Open("alert_less_cash");
            return;
        }
        if (rankingItems < 1)
        {
            Tell.Text("You need ranking item.");
            return;
        }
        // Reached only when the level, all three currencies and the ranking item have passed, so a
        // refused attempt takes nothing.
        foreach (var (currency, amount) in Price) currency.Take(amount);
        rankingItems--;
        BlessedLevel++;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Refresh();
        // The popup has to sit somewhere inside a pop_skill_jump; without that ancestor this line
        // throws, after the payment has been saved.
        Ancestor<pop_skill_jump>()!.RefreshIcons();
        Tell.Tag(TAG.TEXT_GET_SUCCESS);
    }
}
