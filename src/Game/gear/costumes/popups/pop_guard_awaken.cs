namespace Tallowmere.Game;

/// <summary>Awakens a piece to SUPER, enhances it from there, and switches an armor's or a helmet's super look.</summary>
public partial class pop_guard_awaken : Popup
{
    private const int ShownTopLevel = DEF_COSTUME.TopSuperLevel - 1;
    private const int MostEnhanceCash = 20_000;

    /// <summary>Abilities up to this are not a bonus but a cut, which is taken again at every level.</summary>
    private const int LargestRepeatedCut = 99;

    private readonly page_guard m_PageGuard;
    private SetPiece piece;

    private bool WearsSuperLook => piece.IsOuter && piece.SuperLevel > 0 && DEF_COSTUME.GetSUPER_TakeON(piece.Sort, piece.Index) > 0;

    /// <summary>The price of the next step. Enhancing asks for medals and for cash by turns.</summary>
    private GearCost[] Price
    {
        get
        {
            int level = piece.SuperLevel;
            if (level % 2 == 1) return [.. Currency.OrcMedals.Select(medal => medal.Times(10 * level + 90))];
            if (level > 0) return [Currency.Cash.Times(Math.Min(2500 * level + 5000, MostEnhanceCash)), Currency.SuperTicket.Times(1)];
            var money = piece.IsOuter
                ? Currency.Cash.Times(DEF_COSTUME.GET_SUPER_UP_CASH(piece.Index))
                : Currency.Soul.Times(DEF_COSTUME.GET_SUPER_UP_SOUL(piece.Index));
            return [money, Currency.SuperTicket.Times(DEF_COSTUME.GET_SUPER_UP_TICKET(piece.Index))];
        }
    }

    public void Open(SetPiece nPiece)
    {
        piece = nPiece;
        m_UIIcon.Icon.SpriteName = piece.Sprite(super: true);
        m_UIName.Text = piece.Name();
        Refresh();
        Show();
    }

    public void OnClick_BuySuperConfirmOpen() => m_POPConfirmSuper.Open(piece, Price);

    public void OnClick_Awaken()
    {
        // At the top there is no step to sell: the price is not taken.
        if (!DEF_COSTUME.SuperLevelBound.Admits(piece.SuperLevel + 1) || !CheckRestOfSet() || !GearCost.TryPay(Price)) return;
        DEF_COSTUME.BuySUPER(piece.Sort, piece.Index);
        Refresh();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        m_PageGuard.Refresh();
        if (piece.SuperLevel > 1) return;
        if (piece.IsOuter) SetLook(super: true);
        Hide();
    }

    /// <summary>Only an armor's or a helmet's look can be switched; for the others the button stands dimmed.</summary>
    public void OnClick_TakeON()
    {
        if (piece.IsOuter) SetLook(super: true);
    }

    public void OnClick_TakeOFF() => SetLook(super: false);

    public void OnClick_Close() => Hide();

    /// <summary>The two free sets' armors and helmets follow their shirt, pants and socks.</summary>
    private bool CheckRestOfSet()
    {
        bool followsRest = piece is { IsOuter: true, Index: DEF_COSTUME.SUPER_SET_2 or DEF_COSTUME.SUPER_SET_3 };
        if (!followsRest || DEF_COSTUME.Does_it_have_all_else_set(piece.Index)) return true;
        pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(GLOBAL.TAG.ALERT_NEED_SUPER_COSTUME_ELSE_SET));
        return false;
    }

    private void SetLook(bool super)
    {
        DEF_COSTUME.SetSUPER_TakeON(piece.Sort, piece.Index, super ? 1 : 0);
        m_PageGuard.ChanngeCostume(piece.Sort, piece.Index);
        Hide();
    }

    private void Refresh()
    {
        int level = piece.SuperLevel;
        bool isTop = level >= DEF_COSTUME.TopSuperLevel;
        m_UIPlus.Visible = level > 0;
        m_UIPlus.Text = isTop ? "LV.MAX" : Invariant($"LV.{level} / {ShownTopLevel}");
        m_UIAbility.Text = GLOBAL.GetStringGlobal(GLOBAL.TAG.AWAKEN_ABILITY) + (level > 0 ? Progress(level) : "");
        m_UIText.Text = piece.SuperEffect.Replace("[ff0000]", Hue.ShortMark);
        m_UISetOFF.Visible = WearsSuperLook;
        m_UISetON.Visible = !WearsSuperLook;
        m_UISetON.Available = piece.IsOuter && level > 0;
        m_ButtonMax.Visible = isTop;
        m_ButtonStep.Visible = m_UIPrice.Visible = !isTop;
        if (isTop) return;
        m_UIPrice.Set(Price);
        m_ButtonStep.Label.Text = level == 0
            ? GLOBAL.GetStringGlobal(GLOBAL.TAG.WORD_SUPER)
            : Invariant($"{GLOBAL.WORD_ENCHANT} +{piece.SuperAbility(level + 1) - piece.SuperAbility(level)}%");
    }

    private string Progress(int level)
    {
        int top = DEF_COSTUME.AbilitySUPER_MAX(piece.Sort, piece.Index);
        string progress = Invariant($" ({Hue.GainMark} {piece.SuperAbility(level)} [-]/ {top} % )");
        return top <= LargestRepeatedCut ? Invariant($"{progress} x {level} x 70%") : progress;
    }
}
