namespace Tallowmere.Game;

// The material bag's gauge, its automatic merge and its warning.
public partial class page_field
{
    /// <summary>From this sword on, materials are no longer needed.</summary>
    private const int LastSword = 220;

    /// <summary>A bag above this level merges even when the best sword so far is unlocked again.</summary>
    private const int IdleBagLevel = 11;

    private const float MergeInterval = 5;
    private const float MergeOver = -1;
    private const int FullMergesBeforeWarning = 3;
    private const int AlertBlinkFrames = 40;

    private BigInteger m_ShowJewelTotal;
    private (int Level, BigInteger Size) bagSize = (-1, 0);

    /// <summary>Seconds towards the next merge; 0 while merging is idle.</summary>
    private float m_ChangeTerm;
    private int m_CheckJewelBagFull;
    private int m_TimeAlert;

    /// <summary>Whether the bag is full and no merge is making room.</summary>
    public bool CheckFieldAlert => SwordUnlocked < LastSword && m_ChangeTerm == 0 && IsBagFull;

    private static int SwordUnlocked => DEF.GetHeroWeaponLock((int)DEF.WEAPON.SWORD);

    private bool IsBagFull => DEF.getJewelTotal >= BagSize;

    private BigInteger BagSize
    {
        get
        {
            if (bagSize.Level != DEF.gJewelBagLevel) bagSize = (DEF.gJewelBagLevel, DEF_Balancing_Jewel.getJewelBagMax(DEF.gJewelBagLevel));
            return bagSize.Size;
        }
    }

    public void DrawBagIcon()
    {
        var total = DEF.getJewelTotal;
        if (total != m_ShowJewelTotal)
        {
            m_ShowJewelTotal = total;
            m_UIJewelArrow.Visible = CheckFieldAlert;
            m_UIBagGage.Value = (int)BigInteger.Clamp(total * 1000 / BagSize, 0, 1000) / 1000f;
        }
        RunMergeClock();
    }

    public void DrawFieldAlert()
    {
        m_UIFieldAlert.Visible = CheckFieldAlert;
        if (m_UIFieldAlert.Visible)
            m_UIFieldAlert.Color = ++m_TimeAlert % AlertBlinkFrames >= AlertBlinkFrames / 2 ? SKColors.Yellow : SKColors.Red;
    }

    private void RunMergeClock()
    {
        if (DEF.GetHeroWeaponPlus(DEF.WEAPON.SWORD) >= LastSword)
        {
            m_ChangeTerm = MergeOver;
            return;
        }
        if (SwordUnlocked >= DEF.gBestSword && DEF.gJewelBagLevel <= IdleBagLevel)
        {
            m_ChangeTerm = 0;
            return;
        }

        m_ChangeTerm += Time.Delta;
        if (m_UIBagGage.Value < 1 && m_ChangeTerm <= MergeInterval)
        {
            m_CheckJewelBagFull = 0;
            return;
        }
        if (IsBagFull) m_ChangeTerm = ++m_CheckJewelBagFull < FullMergesBeforeWarning ? 1 : 0;
        m_POPJewel.OnClick_ChangeStart();
    }
}
