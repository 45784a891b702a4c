namespace Tallowmere.Game;

/// <summary>The field's buttons of the gift calendar and, on iOS, of the web page of the VIP edition's event.</summary>
public partial class go_ios_vipversion : Node
{
    // The link sits under the battery saver, the one free place in the field's right column: beside the gift
    // calendar it would slide under the relic button.
    private const float LinkOffsetX = 160, LinkOffsetY = -75;

    private readonly go_ios_eventgift m_EventButton;
    private readonly Medallion m_UILink;
    private readonly Dialog m_POPMotion;

    public go_ios_vipversion(float buttonSize)
    {
        m_EventButton = new();
        var gifts = new Medallion("go_event_gift", "shop/gift_2", Caption.Get("gifts.button"), m_EventButton.OnClick_OpenPOP, buttonSize);
        m_EventButton.m_UIArrow = gifts.Badge;
        m_UILink = new Medallion("go_vip_event", "shop/vip_cash", "VIP", OnClick_Open, buttonSize).At(LinkOffsetX, LinkOffsetY).Hidden();
        m_POPMotion = Kit.Dialog("pop_alert", TAG.VIP_GIFT,
            Kit.Well(Kit.Icon("shop/vip_cash", 150), Kit.Paragraph(Caption.Get("gifts.link"))),
            Kit.Buttons(Kit.Go("open", Caption.Get("shop.open"), OnClick_IOS_Event)));
        Add(gifts, m_UILink, m_EventButton, m_POPMotion);
    }

    public void OnClick_Open() => m_POPMotion.Show();

    public void OnClick_IOS_Event()
    {
        if (gUrlVIPEvent.Length == 0) return;
        MyAllPlugin.OpenForeignLink(gUrlVIPEvent);
        m_POPMotion.Hide();
        m_UILink.Visible = false;
    }

    protected override void OnCreate()
    {
        m_UILink.Visible = Host.IsIos && gUrlVIPEvent.Length > 0;
        m_EventButton.Looked = false;
    }

    // A restart with every open gift taken has nothing to call the player for.
    protected override void OnFrame() => m_EventButton.m_UIArrow?.Visible = !m_EventButton.Looked && go_ios_eventgift.GiftWaits;
}
