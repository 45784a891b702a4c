/*
 * Builds both search popups once, in the constructor, and keeps the nodes that the rest of the
 * class fills and shows. The manager's popup has three goals and two buttons, of which InitPOP
 * shows one at a time; the father's has one goal and one button. Open decides which popup is
 * visible, and each Goal gets its progress through Set.
 */
namespace Tallowmere.Game;

public partial class pop_manager
{
    private readonly Node m_UIPOP;
    private readonly Goal m_UICount1;
    private readonly Goal m_UICount2;
    private readonly Goal m_UICount3;
    private readonly Node m_UIButton;
    private readonly Node m_UIClose;
    private readonly Node m_UIPOPFather;
    private readonly Goal m_UIStageFatherMission;
    private readonly KitButton m_UIButtonFatherMission;

    public pop_manager()
    {
        // The title text has a [%] mark, which is swapped for the STORY_MANAGER text before the
        // heading is built.
        string lead = GLOBAL.GetStringGlobal(GLOBAL.TAG.MANAGER_MISSION_TITLE).Replace("[%]", GLOBAL.GetStringGlobal(GLOBAL.TAG.STORY_MANAGER));
        Add(
            Kit.Popup(Caption.Get("manager.title"), Close,
                Kit.Well(Kit.Icon("face/manager_hidden", 180), Kit.Heading(lead)),
                new Goal("item1", "emble", GLOBAL.TAG.MANAGER_MISSION_1).As(out m_UICount1),
                new Goal("item2", "icon/trophy", GLOBAL.TAG.MANAGER_MISSION_2).As(out m_UICount2),
                new Goal("item3", "icon/sword", GLOBAL.TAG.MANAGER_MISSION_3).As(out m_UICount3),
                Kit.Buttons(
                    Kit.Go("ok", Caption.Get("manager.find"), OnClick_Clear).As(out m_UIButton),
                    Kit.Neutral("later", Caption.Get("common.close"), Close).As(out m_UIClose))).As(out m_UIPOP),
            Kit.Popup(Caption.Get("manager.father_title"), Close,
                Kit.Well(
                    Kit.Icon("face/father", 180),
                    Kit.Heading(GLOBAL.TAG.MANAGER_FATHER_TITLE),
                    Kit.Paragraph(GLOBAL.TAG.MANAGER_FATHER_TEXT)),
                new Goal("mission", "icon/trophy", Caption.Get("manager.stage")).As(out m_UIStageFatherMission),
                Kit.Buttons(Kit.Go("button", Caption.Get("manager.find_father"), OnClick_Father_Clear).As(out m_UIButtonFatherMission)))
                .Named("pop_father").As(out m_UIPOPFather));
    }

    /// <summary>One goal and how far along it is.</summary>
    private sealed class Goal : Row
    {
        private readonly Gauge gauge;
        private readonly Sprite tick;

        /// <summary>
        /// The tick keeps its space while hidden, so the bar beside it does not shift when the goal
        /// is reached.
        /// </summary>
        public Goal(string name, string icon, Words text) => this.Named(name).Showing(Kit.Chrome("strip")).Pad(14, 10).Gap(14).Add(
            Kit.Icon(icon, 64),
            Kit.Lines(Kit.Text(text), new Gauge().Named("count").With(count => count.Label.Writes(AmountForm.Plain)).As(out gauge)),
            Kit.Icon("icon/check", 48).KeepSpace().As(out tick));

        /// <summary>
        /// The caller decides isDone; it is not worked out from the two numbers. A finished goal
        /// shows its target on both sides, so 12 resets against 10 read 10/10, while 7 read 7/10.
        /// </summary>
        public void Set(int reached, int goal, bool isDone)
        {
            // The cast keeps the fraction: 7 of 10 gives 0.7, where whole-number division would
            // give 0.
            gauge.Value = (float)reached / goal;
            gauge.Text = isDone ? Invariant($"[ffdd00]{goal}/{goal}") : Invariant($"{reached}/{goal}");
            tick.Visible = isDone;
        }
    }
}
