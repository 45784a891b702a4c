namespace Tallowmere.Game;

/// <summary>A daily mission that pays cash for reaching a stage, whose stages are plain digits. A ladder of such goals is paged with two arrows.</summary>
public abstract class StageMissionRow : ListRow
{
    private readonly pop_event_shop m_POPEvent;
    private readonly Label title = Kit.Text("", 24).Writes(AmountForm.Plain).Left().Grow().Named("name");
    private readonly GoodsRow reward = new(size: 22);
    private readonly Gauge progress = new();
    private readonly Column done = ShopKit.Done("button_finish", Caption.Get("shop.claimed"));
    private readonly KitButton claim;
    private readonly motion_button left, right;

    protected StageMissionRow(pop_event_shop shop, string picture)
        : base(height: 124)
    {
        m_POPEvent = shop;
        progress.Label.Writes(AmountForm.Plain);
        claim = Kit.Go("button_ing", Caption.Get("common.claim"), OnClick_Get).Wide(ShopKit.ButtonWidth);
        left = Kit.IconButton("arrow_left", "icon/arrow_left", OnClick_Left, size: 56).Hidden();
        right = Kit.IconButton("arrow_right", "icon/arrow_right", OnClick_Right, size: 56).Hidden();
        this.Named(GetType().Name).Cells(
            ShopKit.Framed(picture, 92),
            new Column(new Row(title, reward), new Row(left, progress.Grow(), right).Gap(6).Tall(56)).Gap(4).Grow(),
            claim, done);
    }

    public abstract void OnClick_Get();

    public virtual void OnClick_Left()
    {
    }

    public virtual void OnClick_Right()
    {
    }

    /// <param name="turn">Below 0 for a goal already claimed, 0 for the one to claim next, above 0 for a later one.</param>
    protected void Draw(string name, int cash, int reached, int goal, int turn)
    {
        title.Text = name;
        reward.Set(new Goods(cash));
        progress.Value = (float)reached / goal;
        progress.Text = $"{reached} [ffdd00]/ {goal}";
        (done.Visible, claim.Visible) = (turn < 0, turn >= 0);
        claim.Available = reached >= goal;
        claim.Alpha = turn > 0 ? Reach.Faint : 1;
    }

    protected void DrawCaption(string text) => claim.Label.Text = text;

    protected void DrawArrows(bool hasEarlier, bool hasLater)
    {
        (left.KeepsSpace, right.KeepsSpace) = (true, true);
        (left.Visible, right.Visible) = (hasEarlier, hasLater);
    }

    /// <summary>Pays and saves, so the caller marks the mission as claimed first.</summary>
    protected void Pay(int cash)
    {
        DEF.UseCash(cash);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        claim.Play();
        m_POPEvent.GetMissionReward(cash);
    }
}
