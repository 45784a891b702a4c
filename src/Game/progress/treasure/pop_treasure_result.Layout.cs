/*
 * Builds the result popup as one picture and text above four rows of buttons, of which ShowFace
 * leaves one visible: open with keys, open by video, buy a cell, or claim the reward.
 */
namespace Tallowmere.Game;

public partial class pop_treasure_result
{
    private readonly Showcase m_UIPicture = new();
    private readonly Label m_UIText;
    private readonly Row m_UIKeyFace, m_UIVideoFace, m_UICellFace, m_UIRewardFace;
    /// <summary>
    /// OfferBox hides m_UIKey and m_UIVideo for a kind that is switched off, which leaves only the
    /// delete button on their faces.
    /// </summary>
    private readonly PriceButton m_UIKey, m_UICash;
    private readonly KitButton m_UIVideo;

    public pop_treasure_result(pop_treasure owner)
    {
        this.owner = owner;

        // Every way out collects, so that a reward on show cannot be lost.
        Content = Kit.Popup(TAG.TREASURE_TITLE, OnClick_getReward,
            Kit.Well(m_UIPicture, Kit.Paragraph().Outlined().Named("text").As(out m_UIText)).Clipped(),
            Kit.Buttons(DeleteButton(), Kit.Price("key", "key", OnClick_Open, Caption.Get("treasure.open")).Pays(Currency.Key).As(out m_UIKey))
                .Named("title_1").As(out m_UIKeyFace),
            Kit.Buttons(DeleteButton(), Kit.Go("video", TAG.TREASURE_VIDEO, OnClick_ShowVideo).As(out m_UIVideo))
                .Named("title_1_video").As(out m_UIVideoFace),
            Kit.Buttons(Kit.Neutral("no", Caption.Get("common.cancel"), Hide), Kit.Price("cash", "cash", OnClick_OpenSlot).Pays(Currency.Cash).As(out m_UICash))
                .Named("title_open").As(out m_UICellFace),
            Kit.Buttons(Kit.Go("get", Caption.Get("common.claim"), OnClick_getReward)).Named("title_2").As(out m_UIRewardFace))
            .Wide(PopupFrame.Narrow);
    }

    /// <summary>
    /// Called once for the key face and once for the video face, so each row has a delete button of
    /// its own.
    /// </summary>
    private KitButton DeleteButton() => Kit.Danger("delete", TAG.TREASURE_WORD_REMOVE, OnClick_Delete);
}
