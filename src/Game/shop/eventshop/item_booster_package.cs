/*
 * Draws one tier's row in the booster list and carries its packages from purchase to tenth claim.
 * Two saved arrays in DEF hold the state, and m_PackageIndex picks the slot in both, so NextClaim
 * and Today follow the first unfinished package by themselves. The shop calls BuySuccess after a
 * purchase, OnClick_Get pays one day's goods and marks the day taken, and the shop's ResetDay
 * calls ResetReward to open the next claim. Refresh turns that state into a lock, a price tag or a
 * claim button.
 */
namespace Tallowmere.Game;

/// <summary>A booster that is bought once and then pays ten times, once per mission day. Ranking levels unlock the next ones.</summary>
public class item_booster_package : ListRow
{
    /// <summary>
    /// Packages 0 to 17 are dealt to the three tiers in turn, so the small tier begins with 0, 3
    /// and 6.
    /// </summary>
    private const int Claims = 10, LastPackage = 17;
    /// <summary>
    /// These stand in gBoosterPackageCount beside the claim numbers 1 to 10. Finished ends a whole
    /// package, while Taken, also -1 but kept in gBoosterPackageGet, ends only the current day's
    /// claim.
    /// </summary>
    private const int NotBought = 0, Finished = -1;
    private const int Ready = 1, Taken = -1;

    public static readonly (string Id, string IosId, string LogName, Goods Daily)[] Tiers =
    [
        ("booster_small", "IOS_BOOSTER_SMALL", "small", new(2000, 1000, 200)),
        ("booster_midium", "IOS_BOOSTER_MEDIUM", "medium", new(4000, 2000, 400)),
        ("booster_big", "IOS_BOOSTER_BIG", "big", new(8000, 4000, 800)),
    ];

    private readonly int m_Index;
    private readonly pop_event_shop m_POPEvent;
    private readonly Sprite m_UIRankingIcon = Kit.Icon("", 44);
    private readonly Label m_UILevel = Kit.Note("", 22), m_UIButtonLockLV = Kit.Text("", 24).Named("level");
    private readonly Label m_UIGetCount = Kit.Heading("", 24).Named("count"), m_UITime = Kit.Note("00:00").Named("time");
    private readonly KitButton m_UIButtonBuy, m_UIButtonGet;
    private readonly Column m_UIButtonLock, m_UIClaim;

    public item_booster_package(int row, pop_event_shop shop)
        : base(height: 290)
    {
        (m_Index, m_POPEvent) = (row, shop);
        var (title, picture) = Products.Showcase(Tiers[row].Id);
        m_UIButtonBuy = ShopKit.PriceTag("button_buy", Tiers[row].Id, OnClick_Buy);
        m_UIButtonGet = Kit.Go("button_get", TAG.WORD_GET, OnClick_Get).Wide(ShopKit.ButtonWidth);
        this.Named("item_booster_package" + (row + 1)).Cells(
            new Pile(Kit.Icon("ui/rays", 200).Pin(Anchor.Center), Kit.Icon(picture, 170)).Sized(190),
            Kit.Lines(
                Kit.Heading(title, 26).Named("name"),
                Kit.Note(Caption.Get("event.each_day")),
                new Column([.. Goods.Kinds.Select(kind => new GoodsRow(Goods.Of(kind, Tiers[row].Daily[kind]), 27).Left())]).Gap(4),
                new Row(m_UIRankingIcon, m_UILevel).Gap(4).Aligned(Align.Start)),
            m_UIButtonBuy,
            m_UIClaim = new Column(m_UIGetCount, m_UIButtonGet, m_UITime).Gap(4).Wide(ShopKit.ButtonWidth),
            m_UIButtonLock = new Column(Kit.Icon("icon/lock", 56), m_UIButtonLockLV).Gap(2).Wide(ShopKit.ButtonWidth).Named("button_lock"));
    }

    /// <summary>The tier's lowest package that is not finished. Its level is one more.</summary>
    private int m_PackageIndex
    {
        get
        {
            // With packages 0 and 3 finished, row 0 steps from 0 to 3 to 6 and stops, which is
            // level 7. The cap at LastPackage ends the search even when everything is finished.
            int index = m_Index;
            while (index < LastPackage && DEF.gBoosterPackageCount[index] < 0) index = Math.Min(index + Tiers.Length, LastPackage);
            return index;
        }
    }

    /// <summary>The number of the next claim, from 1; or <see cref="NotBought"/> or <see cref="Finished"/>.</summary>
    private ref int NextClaim => ref DEF.gBoosterPackageCount[m_PackageIndex];

    /// <summary>
    /// Ready or Taken for the current package. The slot is looked up anew at each use, so it
    /// changes as soon as NextClaim becomes Finished.
    /// </summary>
    private ref int Today => ref DEF.gBoosterPackageGet[m_PackageIndex];

    public void Refresh()
    {
        int level = m_PackageIndex + 1;
        bool unlocked = level <= DEF.gRankingLevel;
        m_UIRankingIcon.SpriteName = "ranking_emblem_" + level;
        m_UILevel.Text = Caption.Get("event.ranking_level", level);
        m_UIButtonLockLV.Text = DEF_String.LevelString(level);
        m_UIButtonLock.Visible = !unlocked;
        m_UIButtonBuy.Visible = unlocked && NextClaim == NotBought;
        m_UIClaim.Visible = unlocked && NextClaim != NotBought;
        m_UIButtonGet.Available = Today >= Ready;
        // Finished can show up here only for package 17, because m_PackageIndex steps past earlier
        // finished ones; the text is then 10 / 10.
        m_UIGetCount.Text = $"{(NextClaim == Finished ? Claims : NextClaim)} / {Claims}";
    }

    public void SetTime(string text) => m_UITime.Text = text;

    public void OnClick_Buy()
    {
        if (DEF_DEVICE.CheckNonRenewableProductRestore(pop.GetInstance())) m_POPEvent.BuyBooster(m_Index);
        else m_POPEvent.OpenConfirmBuyBooster(m_Index);
    }

    /// <summary>
    /// The first claim is ready on the day of purchase, without waiting for the next reset.
    /// </summary>
    public void BuySuccess()
    {
        (Today, NextClaim) = (Ready, 1);
        SaveAndRefresh();
    }

    public void OnClick_Get()
    {
        if (Today < Ready || NextClaim < 1) return;
        m_UIButtonGet.Play();
        Tiers[m_Index].Daily.CreditBought();
        // Today must be written before NextClaim. After the tenth claim NextClaim turns to
        // Finished, m_PackageIndex moves on, and a later write would mark the next package as
        // taken.
        Today = Taken;
        NextClaim = NextClaim < Claims ? NextClaim + 1 : Finished;
        SaveAndRefresh();
        Scene.Root.StartTask(LogBoosterGet());
    }

    public void ResetReward()
    {
        // An unclaimed day stays Ready and does not add up, so a missed day delays the payments
        // but loses none. Packages not bought or already finished are left alone. Saving is left
        // to ResetDay.
        if (NextClaim >= 1 && Today == Taken) Today = Ready;
    }

    private void SaveAndRefresh()
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Refresh();
    }

    private IEnumerator LogBoosterGet()
    {
        // The goods are credited and the claim saved before this is posted, so a failed request
        // changes only the debug message.
        var request = ServerGate.Post(new Form("qz_logBoosterEvent")
        {
            { "id", DEF.gRankingID },
            { "count", NextClaim },
            { "booster", Tiers[m_Index].LogName },
            { "level", m_PackageIndex + 1 },
            { "time", ServerGate.LocalTime },
        });
        yield return request.Done();
        DEF.DEBUG(request.Succeeded ? "BOOSTER SUCCESS" : "BOOSTER FAIL");
    }
}
