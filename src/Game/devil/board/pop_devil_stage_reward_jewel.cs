/*
 * Shows the reward of the player's tier above a list of tiers, and pays it on a tap. OnShow
 * rebuilds the rows and then connects; the claim is refused until the callback has run CheckNewDay
 * and set dayChecked. DAILY_REWARD_STAGE holds the rest of the state: at 0 the reward can be
 * claimed, at 1 it has been taken, and OnFrame swaps the button for the countdown accordingly.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>The daily reward, whose tier follows the main game's best stage.</summary>
public sealed class pop_devil_stage_reward_jewel : Column
{
    private const int StagesPerTier = 1000;
    /// <summary>
    /// The list covers tiers 0 to 16 although Tier can reach 22. Tier 5 ranks NO.12 and tier 16
    /// NO.1; from 17 up no listed tier is highlighted, and only the top row shows the player's own
    /// amounts.
    /// </summary>
    private const int ListedTiers = 17;
    private const int TopTier = 22;

    private readonly Label time = Countdown(() => TIME_TO_CHECK_NEXTDAY).Wide(180);
    private readonly KitButton claim;
    private bool dayChecked;

    public pop_devil_stage_reward_jewel() => claim = Kit.Go("claim", DevilTag.WORD_GET, OnClick_GetReward).Wide(180);

    /// <summary>A best stage past the last tier is paid as the last tier: the reward never falls as the player goes further.</summary>
    private static int Tier => Math.Clamp((DEF.gBestStage - DevilScene.OpeningStage) / StagesPerTier, 0, TopTier);

    /// <summary>
    /// Nothing below tier 4, then 100 more with each tier: tier 4 pays 100 and tier 22 pays 1900.
    /// </summary>
    public static int REWARD_NORMAL(int nTier) => nTier is >= 4 and <= TopTier ? 100 * nTier - 300 : 0;

    /// <summary>
    /// Starts at tier 8 with 50 and grows by 50 a tier, up to 750 at tier 22.
    /// </summary>
    public static int REWARD_BLESS(int nTier) => nTier is >= 8 and <= TopTier ? 50 * nTier - 350 : 0;

    public static int REWARD_BLACK(int nTier) => nTier switch
    {
        0 => 10,
        >= 1 and <= TopTier => 20 * nTier,
        _ => 0,
    };

    public void OnClick_GetReward()
    {
        if (!dayChecked || DAILY_REWARD_STAGE != 0) return;
        // Marked before paying, so a second call stops at the check above.
        DAILY_REWARD_STAGE = 1;
        UseDevilCashNormal(REWARD_NORMAL(Tier));
        UseDevilCashBless(REWARD_BLESS(Tier));
        DEF.BLACK_DIAMOND = Saturating.Add(DEF.BLACK_DIAMOND, REWARD_BLACK(Tier));
        if (RootDevil.LOAD_FROM_GAME) RootDevil.SaveBothRecords();
        Alert(DEF_DEVIL_GLOBAL.ALERT_SUCCESS_GET);
    }

    protected override void OnShow()
    {
        dayChecked = false;
        // The button and the countdown outlive the rows, so they leave the old row before it is
        // dropped and are placed in the new one below.
        claim.Detach();
        time.Detach();
        DetachChildren();
        string daily = DEF_DEVIL_GLOBAL.TEXT_DAILY_STAGE_REWARD.Replace("[S]", Invariant($"{DevilScene.OpeningStage + StagesPerTier * Tier}"));
        // The tiers past the top row rank first with it.
        string title = Invariant($"[FF7700]NO.{Math.Max(ListedTiers - Tier, 1)}[-] [7AFF00]{daily}");
        Add(Kit.List(out var rows).EndingOnWholeRows(), new ListRow { Highlighted = true }.Cells(Kit.Lines(Kit.Text(title).Writes(AmountForm.Plain), Amounts(Tier)), claim, time));
        // Highest tier first: row 0 is tier 16 and row 16 is tier 0.
        rows.Rows(ListedTiers, row => TierRow(ListedTiers - 1 - row));
        pop_devil_network.ConnectNetwork(this, () => Visible = false, () =>
        {
            CheckNewDay();
            dayChecked = true;
        });
    }

    protected override void OnFrame() => (claim.Visible, time.Visible) = (DAILY_REWARD_STAGE < 1, DAILY_REWARD_STAGE >= 1);

    private static ListRow TierRow(int tier) =>
        new ListRow(height: 72) { Highlighted = tier == Tier }.Cells(StageText(tier).Left().Grow(), Amounts(tier));

    private static Row Amounts(int tier) => new Row(
        Amount("black_diamond", REWARD_BLACK(tier)), Amount(RubyIcon(false), REWARD_NORMAL(tier)), Amount(RubyIcon(true), REWARD_BLESS(tier)))
        .Aligned(Align.Start);

    private static Label StageText(int tier) => Kit.Text(size: 22).Writes(AmountForm.Grouped).With(label => label.ShowAmounts(
        (tier == Tier ? "[7AFF00]" : "") + DEF_DEVIL_GLOBAL.TEXT_DAILY_STAGE_REWARD.At("[S]"), DevilScene.OpeningStage + StagesPerTier * tier));

    private static Row Amount(string icon, int amount) => new Row(Kit.Icon(icon, 28), Kit.Text(size: 22).WithAmount(amount)).Gap(2).ShownIf(amount > 0);
}
