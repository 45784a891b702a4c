/*
 * Keeps a row current on each frame in which it can be seen, rewriting most of it only after a
 * change. DrawInView makes the face once, has Redraw fill it while isStale is set, then refreshes
 * what can change without RefreshInfo: the worn mark, held materials, badge and flash. Purchases
 * reach it through shared fields: RefreshInfo sets isStale, and the gold purchase sets flashStart.
 */
namespace Tallowmere.Game;

public partial class scroll_item_weapon
{
    private const int FlashFrames = 10;

    private static readonly SKColor Dimmed = new(110, 110, 110);

    private Face? face;
    private bool isStale = true;
    /// <summary>
    /// At frame 0 this gives flashFrame 11, past the end, so no flash shows before a purchase.
    /// </summary>
    private long flashStart = -FlashFrames;
    private (BigInteger Held, BigInteger Count)? shownNeed;

    /// <summary>The list calls this on every frame on which the row can be seen.</summary>
    public void DrawInView()
    {
        if (face is null) Cells(face = new Face(this));
        // Has to precede the check of Unlock.Visible below, which Redraw sets.
        if (isStale) Redraw(face);
        RefreshFocus();
        if (face.Unlock.Visible) DrawNeed(face.Unlock);
        face.New.Visible = CheckNew;

        long flashFrame = Time.Frame - flashStart + 1;
        // Counted from 1 in the purchase's own frame: alpha is 0.18 then, 0.02 at 9 and 0 from 10
        // on.
        face.Flash.Alpha = flashFrame < FlashFrames ? 0.2f - 0.02f * flashFrame : 0;
    }

    /// <summary>
    /// Clearing shownNeed makes DrawNeed write its button again.
    /// </summary>
    private void Redraw(Face face)
    {
        (isStale, shownNeed) = (false, null);
        var step = CurrentStep;
        bool isCurrent = m_Index == ladder.Level;
        Highlighted = isCurrent;
        face.Slot.Icon.Tint = m_Index > ladder.Level || step is Step.Finished or Step.NotYet ? Dimmed : Hue.White;
        face.Title.Color = isCurrent ? Hue.White : Hue.Secondary;
        face.Effect.ShowAmounts(EffectText(isCurrent ? Hue.GainMark : "[ffffff]"), ladder.EffectAmount(m_Index));
        face.Best.Visible = m_Index == ladder.Best;

        face.Unlock.Visible = step == Step.Unlock;
        face.Gold.Visible = step == Step.Gold;
        face.Finished.Visible = step == Step.Finished;
        face.Super.Visible = step == Step.Super;
        face.Super.Available = page_hero.IsSwordSuper;
        face.NotYet.Visible = step is Step.NotYet or Step.NeedsPotion;
        // The hero's own row is NotYet only at the ladder's last listed level, where nothing is
        // left to sell.
        face.NotYetIcon.SpriteName = isCurrent && step == Step.NotYet ? "icon/star" : "icon/lock";
        // Row 12 shows 12 - 9 = 3, the potion level that LacksPotionFor(12) asks for.
        face.NotYetText.Text = step == Step.NeedsPotion
            ? GLOBAL.WEAPON_NECKLESS_LOCK.Replace("[1]", Invariant($"{m_Index - LastFreeNecklace}"))
            : DEF_String.LevelString(m_Index + 1);
        if (step == Step.Gold) face.Gold.SetPrice(Price);
    }

    /// <summary>Shows the worn mark on the row of the sword that the hero wears.</summary>
    public void RefreshFocus() => face?.Worn.Visible = ladder.IsSword && m_Index == page_hero.gSword;

    private string EffectText(string valueMark)
    {
        string effect = $"{ladder.EffectName} {valueMark}{ladder.Effect(m_Index)}[-]";
        return ladder.IsSword ? $"{effect}   {GLOBAL.WORD_GET_JEWEL_AMOUNT} {valueMark}{WeaponLadder.MaterialBonus(m_Index)}[-]" : effect;
    }

    /// <summary>The button shows the first material that is short, or else the first of all.</summary>
    private void DrawNeed(PriceButton button)
    {
        int firstShort = Array.FindIndex(Needs, need => need.IsShort);
        // FindIndex gives -1 when nothing is short, which Max turns into the first material.
        var need = Needs[Math.Max(firstShort, 0)];
        var count = need.Count;
        // Capped at the count, so gains beyond the need don't cause a rewrite.
        var held = BigInteger.Min(need.Held, count);
        face!.UnlockReady.Visible = firstShort < 0;
        if (shownNeed == (held, count)) return;
        shownNeed = (held, count);
        button.Icon.SpriteName = WeaponLadder.JewelSprite(need.Grade);
        button.SetNeed(held, count);
    }
}
