/*
 * Builds the event hub: the popups of the offers, the reward dialog, the purchase cover and the
 * menu whose tiles open them. The popups are made before the menu, because some tiles bind
 * straight to a popup's Open. RefreshMenu later shows or hides the tiles kept in fields, by what
 * the player owns. OnClick_Close hides every child, so whatever is added here closes with the hub.
 */
namespace Tallowmere.Game;

public partial class pop_event
{
    private readonly pop_event_shop m_POPShop;
    private readonly pop_event_skill_free m_POPSkill;
    private readonly pop_newuser_ring m_POPRing;
    private readonly pop_newuser_ring_lv2 m_POPRingLv2;
    private readonly pop_newuser_pet m_POPPet;
    private readonly pop_newuser_pet_superstone m_POPStone;
    private readonly pop_all_iap m_POPAllIAP;
    private readonly pop_event_costume m_POPCostume;
    private readonly RewardDialog m_POPReward = new("pop_reward", Caption.Get("shop.bought"));
    /// <summary>
    /// Covers the hub while a purchase runs; ShowReward hides it before it opens m_POPReward.
    /// </summary>
    private readonly PurchaseCover m_UINetwork = new("network");
    private readonly Dialog m_POPMenu;
    /// <summary>
    /// Kept because RefreshMenu switches them. The two ring tiles take turns: the first shows while
    /// gPackageRing is 0, the second once it is above 0.
    /// </summary>
    private readonly Button m_UIStarter, m_UIStarterBig, m_UIRing, m_UIRingLv2, m_UISkill, m_UIVideo;
    private readonly Row m_UIDoorLock;

    public pop_event()
    {
        // The popups receive this hub while it is still being built, so their constructors must
        // not use fields set further down, such as m_POPMenu.
        this.Fill().Add(
            m_POPShop = new(this), m_POPSkill = new(this), m_POPRing = new(this), m_POPRingLv2 = new(this),
            m_POPPet = new(this), m_POPStone = new(this), m_POPAllIAP = new(this), m_POPCostume = new(this), m_POPReward, m_UINetwork,
            new pop_newuser_cash(this).As(out var starter),
            new pop_newuser_cash_big(this).As(out var bigStarter),
            new pop_event_dungeon().As(out var door));

        // The banner and the starter tiles call the popups made above directly, while the ring,
        // pet and stone tiles go through the hub's own methods.
        Add(m_POPMenu = Kit.Dialog("menu", TAG.EVENT_TITLE, OnClick_Close,
            new Button("devil", door.Open, new Sprite("shop/gate_banner").Sized(576, 200).Holding(
                Kit.Heading(TAG.DEVIL_DUNGEON, 44).Sized(300, 54).At(-120, 24),
                new Row(Kit.Icon("icon/lock", 32), Kit.Text(Caption.Get("event.door_lock", pop_event_dungeon.OpeningStage), 22).Outlined())
                    .Gap(6).Sized(300, 36).At(-120, -30).As(out m_UIDoorLock))),
            new Grid(3,
                Tile("shop", (Caption.Get("event.shop"), "shop/daily_vip"), Open_EventShop),
                Tile("starter", Products.Showcase(StarterPack.Small.Id), starter.Open).As(out m_UIStarter),
                Tile("starter_big", Products.Showcase(StarterPack.Big.Id), bigStarter.Open).As(out m_UIStarterBig),
                Tile("ring", Products.Showcase("event_ring"), OpenEventRing).As(out m_UIRing),
                Tile("ring_lv2", Products.Showcase("event_ring_6star"), OpenEventRingLv2).As(out m_UIRingLv2),
                Tile("pet", Products.Showcase("blessing_pet_package_big"), OpenEventPet),
                Tile("stone", Products.Showcase("blessing_pet_combine"), OpenEventPetSuperStone),
                Tile("skill", Products.Showcase("monthly_vip_skill_vip"), Open_Skill_VIP).As(out m_UISkill),
                Tile("video", Products.Showcase("video_vip"), OnClick_Event_to_Video_VIP).As(out m_UIVideo),
                Tile("gems", (Caption.Get("event.gems"), "shop/cash_5"), OnClick_Gems)).Gap(10)));
    }

    /// <summary>
    /// The title and picture come as one pair, so the result of Products.Showcase can be passed as
    /// it is. The title wraps within a fixed height.
    /// </summary>
    private static Button Tile(string name, (string Title, string Picture) look, Action open) =>
        new Button(name, open, Kit.Icon(look.Picture, 120), Kit.Text(look.Title, 21).Wrapped().Tall(54))
            .Showing(Kit.Chrome("card")).Pad(10).Fill();
}
