using static Tallowmere.Game.DEF_SoulWeapon_fight;

namespace Tallowmere.Game;

/// <summary>Sells the first piece of each of the nine drawn parts of the fight costume.</summary>
public class pop_fight_costume_first : Popup
{
    public const int NEED_RUBY = 5000;

    /// <summary>The offer shows a part one grade grander than it is sold.</summary>
    private const int ShownGrade = 1;

    private readonly pop_soul_field m_POPSoulField;
    private readonly PurchaseQuestion m_POPConfirm = new("pop_confirm_part", "ruby", () => DEF.gRuby);
    private readonly RewardDialog m_POPConfirmResult = new("result", TAG.WORD_SOUL_SUPER_WEAPON);
    private readonly Slot m_UIIcon = new(120);
    private readonly icon_fight_costume_setting[] m_Icon;
    private readonly Label m_UITextCount, m_UITextInfo;
    private readonly PriceButton m_ButtonBuy;
    private SORT m_Sort;

    public pop_fight_costume_first(pop_soul_field owner)
    {
        m_POPSoulField = owner;
        Content = Kit.Popup(TAG.WORD_SOUL_SUPER_WEAPON, OnClick_Close,
            Kit.Note(Caption.Get("soulfield.first_about"), 23),
            new Grid(5).Gap(8).As(out var parts),
            Kit.Stat(Caption.Get("soulfield.parts_owned"), out m_UITextCount),
            Kit.Well(new Row(m_UIIcon, Kit.Paragraph("", 23).Left().Grow().As(out m_UITextInfo)).Gap(16)).Tall(164),
            Kit.Price("buy", "ruby", OnClick_BuyWeapon, Caption.Get("common.buy")).Wide(280).KeepSpace().As(out m_ButtonBuy));
        m_Icon = parts.Rows(DrawnPartCount, part => new icon_fight_costume_setting((SORT)part, 104, () => RefreshInfo((SORT)part)), "part_");
        Add(m_POPConfirm, m_POPConfirmResult);
    }

    public void Open()
    {
        Show();
        RefreshInfo(SORT.SWORD);
    }

    public void RefreshInfo(SORT part)
    {
        m_Sort = part;
        m_UITextCount.Text = Invariant($"{getCountOfEquip()} / {DrawnPartCount}");
        m_UIIcon.Set(IconName(part, ShownGrade));
        SetTextInfo(m_UITextInfo, part, 0);
        m_ButtonBuy.SetPrice(DEF_String.GetMoneyText(NEED_RUBY));
        m_ButtonBuy.Visible = FocusCostume(part) < 0;
        foreach (var (index, icon) in m_Icon.Index())
        {
            icon.Refresh();
            icon.Selected = index == (int)part;
        }
    }

    public void OnClick_BuyWeapon()
    {
        if (!Spend.Has(DEF.gRuby, NEED_RUBY, "alert_less_ruby")) return;
        m_POPConfirm.Open(Caption.Get("common.buy"), IconName(m_Sort, ShownGrade), TextName(m_Sort, 0), NEED_RUBY, OnClick_BuyWeapon_Confirm);
    }

    public void OnClick_BuyWeapon_Confirm()
    {
        if (!Spend.Ruby(NEED_RUBY)) return;
        m_POPConfirm.Hide();
        UseCostumeList(m_Sort, 0, 1);
        DEF.SAVE();
        RefreshInfo(m_Sort);
        m_POPConfirmResult.Open([new(IconName(m_Sort, ShownGrade), "")], TextName(m_Sort, 0));
    }

    public void OnClick_Close()
    {
        Hide();
        m_POPSoulField.RefreshFightCostume();
    }
}
