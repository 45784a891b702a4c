using static Tallowmere.Game.DEF_SoulWeapon_fight;

namespace Tallowmere.Game;

/// <summary>Sells the first piece of each of the nine drawn parts of the fight costume.</summary>
public class pop_fight_costume_first : Popup
{
    public const int NEED_RUBY = 5000;

    /// <summary>The offer shows a part one grade grander than it is sold.</summary>
    private const int ShownGrade = 1;

    private readonly pop_soul_field m_POPSoulField;
    private readonly PurchaseQuestion m_POPConfirm = new("pop_confirm_part", Currency.Ruby);
    private readonly RewardDialog m_POPConfirmResult = new("result", TAG.WORD_SOUL_SUPER_WEAPON);
    private readonly Slot m_UIIcon = new(120);
    private readonly icon_fight_costume_setting[] m_Icon;
    private readonly Label m_UITextCount, m_UITextInfo;
    private readonly PriceButton m_ButtonBuy;

    /// <summary>Stands where the buy button was, once the part is owned.</summary>
    private readonly Row m_UIOwned;

    /// <summary>The hero in the whole costume, under a lock until every part is owned.</summary>
    private readonly Rig m_HeroFightSkeleton = new("hero", Rigs.Get("fight_hero"));
    private readonly Node m_ImageLockHero;
    private SORT m_Sort;

    public pop_fight_costume_first(pop_soul_field owner)
    {
        m_POPSoulField = owner;
        Content = Kit.Popup(TAG.WORD_SOUL_SUPER_WEAPON, OnClick_Close,
            Kit.Note(Caption.Get("soulfield.first_about"), 23),
            new Pile(
                new Diorama("dungeon_soul", 220, m_HeroFightSkeleton.Hidden()),
                new Column(Kit.Icon("icon/lock", 80), Kit.Text(Caption.Get("soulfield.first_locked"), 22).Outlined())
                    .Showing(Kit.Chrome("well")).Gap(8).Overlay().Named("lock").As(out m_ImageLockHero)),
            new Grid(5).Gap(8).As(out var parts),
            Kit.Stat(Caption.Get("soulfield.parts_owned"), out m_UITextCount),
            Kit.Well(new Row(m_UIIcon, Kit.Paragraph("", 23).Left().Grow().As(out m_UITextInfo)).Gap(16)).Tall(164),
            new Pile(
                Kit.Price("buy", "ruby", OnClick_BuyWeapon, Caption.Get("common.buy")).Wide(280).As(out m_ButtonBuy),
                new Row(Kit.Icon("icon/check", 40), Kit.Heading(Caption.Get("soulfield.part_owned"), 26)).Gap(8).Named("owned").As(out m_UIOwned)));
        m_Icon = parts.Rows(DrawnPartCount, part => new icon_fight_costume_setting((SORT)part, 104, () => OnClick_Part((SORT)part)), "part_");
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
        m_UITextCount.Text = Invariant($"{DrawnPartsOwned} / {DrawnPartCount}");
        m_UIIcon.Set(IconName(part, ShownGrade));
        SetTextInfo(m_UITextInfo, part, 0);
        m_ButtonBuy.SetPrice(NEED_RUBY);
        m_ButtonBuy.Visible = FocusCostume(part) < 0;
        m_UIOwned.Visible = !m_ButtonBuy.Visible;
        foreach (var (index, icon) in m_Icon.Index())
        {
            icon.Refresh();
            icon.Selected = index == (int)part;
        }
        m_HeroFightSkeleton.Visible = false;
    }

    /// <summary>The count is out of the nine drawn parts, so a ring, necklace or shirt owned besides must not push it past nine.</summary>
    private static int DrawnPartsOwned => Enumerable.Range(0, DrawnPartCount).Count(part => FocusCostume((SORT)part) >= 0);

    /// <summary>With every part owned the choice is over, and the dressed hero stays in view.</summary>
    public void OnClick_Part(SORT part)
    {
        if (getCountOfEquip() < WEAPON_COUNT) RefreshInfo(part);
    }

    public void OnClick_BuyWeapon()
    {
        if (!Currency.Ruby.Covers(NEED_RUBY)) return;
        m_POPConfirm.Open(Caption.Get("common.buy"), IconName(m_Sort, ShownGrade), TextName(m_Sort, 0), NEED_RUBY, OnClick_BuyWeapon_Confirm);
    }

    public void OnClick_BuyWeapon_Confirm()
    {
        if (!Currency.Ruby.TryPay(NEED_RUBY)) return;
        m_POPConfirm.Hide();
        UseCostumeList(m_Sort, 0, 1);
        DEF.SAVE();
        RefreshInfo(m_Sort);
        m_POPConfirmResult.Open([new(IconName(m_Sort, ShownGrade), "")], TextName(m_Sort, 0), OnClick_CloseResultPOP);
    }

    /// <summary>Once the last part is bought, the lock lifts from the hero, who wears it all.</summary>
    public void OnClick_CloseResultPOP()
    {
        RefreshInfo(m_Sort);
        if (getCountOfEquip() < WEAPON_COUNT) return;
        m_ImageLockHero.Visible = false;
        m_HeroFightSkeleton.Visible = true;
        Dress(m_HeroFightSkeleton);
        m_HeroFightSkeleton.Play("wait", loop: true, FieldHero.RestSpeed);
    }

    public void OnClick_Close()
    {
        Hide();
        m_POPSoulField.RefreshFightCostume();
    }
}
