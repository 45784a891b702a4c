/*
 * Shows the made weapon and how many were made. The OK button and the popup's own close action
 * share one handler, which hides the popup and then runs the callback given at construction, so
 * leaving either way leads on.
 */
namespace Tallowmere.Game;

/// <summary>Shows what an assembly made, and leads on to the bag.</summary>
public sealed class pop_devil_weapon_make_result : Popup
{
    private readonly Action moveToBag;
    private readonly icon_devli_weapon icon = new(160);
    private readonly Label count = Kit.Heading("", 34).Named("count");
    private readonly WeaponCard card = new();

    public pop_devil_weapon_make_result(Action onOk)
    {
        moveToBag = onOk;
        Content = Kit.Popup(DevilTag.WORD_GET, OnClick_OK,
            Kit.Well(Kit.Radiant(icon), count).Clipped(),
            card,
            Kit.Go("ok", Caption.Get("common.ok"), OnClick_OK).Wide(280));
    }

    public void Open(int nInfo, int nCount)
    {
        icon.Refresh(nInfo);
        card.Show(new DevilWeapon(nInfo));
        count.Text = Invariant($"x {nCount}");
        Show();
    }

    public void OnClick_OK()
    {
        Hide();
        moveToBag();
    }
}
