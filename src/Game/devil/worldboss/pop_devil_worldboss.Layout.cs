/*
 * Builds the world boss popup, its attack dialog and the main page's button once, in the
 * constructor, then redraws them from the static DEF_DEVIL state. DrawBoss fills the popup and the
 * dialog, and RefreshUIInfo the button; neither changes the state. DrawBoss is reached through
 * RefreshInfo, which first gives a fresh boss his full HP, so that the gauges have a number to
 * show.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

public sealed partial class pop_devil_worldboss
{
    private const int LevelsPerGroup = 10;

    /// <summary>An HP with commas up to this long reads inside its gauge; a longer one is written out below the gauge.</summary>
    private const int GaugeLetters = 25;

    /// <summary>Groups of three digits on a line of an HP written below its gauge.</summary>
    private const int GroupsPerLine = 10;

    /// <summary>
    /// The popup and the attack dialog show the same boss through separate nodes, so DrawBoss must
    /// write both of each pair.
    /// </summary>
    private readonly Sprite portrait = Kit.Icon("world_boss_1", 300), attackPortrait = Kit.Icon("world_boss_1", 240);
    private readonly Gauge hp = new(Role.Red, 38), attackHp = new(Role.Red, 38), m_MainUIGage = new(Role.Red, 16);
    private readonly Label m_MainUIReward = Kit.Heading(size: 20).Writes(AmountForm.Short);
    private readonly Label hpDigits = HpDigits(), attackHpDigits = HpDigits();
    private readonly Label title, attackTitle, power, attackPower, attempts, points;
    private readonly Slot[] m_IconFocus;
    private readonly Row stepper;
    private readonly Medallion medal;
    private readonly Dialog attack;
    private readonly RewardDialog reward = new("pop_devil_worldboss_reward", DevilTag.WORD_REWARD_TITLE);

    public pop_devil_worldboss()
    {
        var levels = new Row().Gap(4);
        m_IconFocus = levels.Rows(LevelsPerGroup, _ => new Slot(54));
        // The ticket wallet watches the count and the wait together; a wait of 0 stands for no
        // running countdown and leaves it out of the text.
        Content = Kit.Popup(DevilTag.WORD_WORLD_BOSS_TITLE, Close,
            Kit.Even(
                Kit.Wallet("devil/boss_point", () => WORLD_BOSS_REWARD, AmountForm.Short),
                Kit.Wallet<(int Held, long Wait)>("devil/ticket_world_boss", () => (WORLD_BOSS_TICKET, IsCountingTicket ? SecondsToTicket : 0), TicketText)),
            Kit.Well(
                Kit.Heading().Named("name").As(out title),
                stepper = Kit.Stepper(OnClick_Left, new Pile(portrait).Sized(360, 300), OnClick_Right),
                Kit.Note(DevilTag.WORD_BOSS_HP),
                hp,
                hpDigits),
            levels,
            Kit.Stat(DEF_DEVIL_GLOBAL.WORD_COMBAT_POWER, out power),
            Kit.Stat(DevilTag.WORD_BOSS_CHALLENGE_COUNT, out attempts),
            Kit.Stat(DevilTag.WORD_REWARD_TITLE, out points, AmountForm.Short),
            Kit.Go("start", DevilTag.WORD_TRY, OnClick_StartBattle).Wide(300)).Wide(PopupFrame.Broad);
        Add(reward, attack = Question("pop_devil_worldboss_attack", DevilTag.WORD_ATTACK, Attack,
            Kit.Heading().As(out attackTitle), attackPortrait, attackHp, attackHpDigits, Kit.Stat(DEF_DEVIL_GLOBAL.WORD_COMBAT_POWER, out attackPower)));
        medal = new("button_worldboss", "world_boss_1", "1 - 1", Open, 76);
        // The medal's caption hangs below its picture: the gauge stands clear of it.
        FieldButton = new Column(medal, new Column(m_MainUIGage.Wide(76), new Row(Kit.Icon("devil/boss_point", 22), m_MainUIReward.Outlined()).Gap(2)).Gap(10)).Gap(18);
    }

    /// <summary>The main page's way in, which shows the boss being fought.</summary>
    public Node FieldButton { get; }

    /// <summary>The last boss also stands for every area beyond his own.</summary>
    private static int Boss => Math.Min(WORLD_BOSS_LEVEL / StagesPerArea, DEF_DEVIL_GLOBAL.WORLD_BOSS_NAME.Length - 1);

    /// <summary>
    /// Boss counts from 0 and the pictures from 1.
    /// </summary>
    private static string Picture => $"world_boss_{Boss + 1}";

    /// <summary>
    /// The stored level counts from 0, so level 0 reads "1 - 1" and level StagesPerArea reads "2 -
    /// 1". Unlike Boss, the area number is not capped at the last boss.
    /// </summary>
    private static string LevelText => Invariant($"{WORLD_BOSS_LEVEL / StagesPerArea + 1} - {WORLD_BOSS_LEVEL % StagesPerArea + 1}");

    private static BigInteger Reward => DEF_DEVIL_DATA.WORLD_BOSS_REWARD(WORLD_BOSS_LEVEL);

    /// <summary>
    /// HP can outgrow a float, so the division is done on whole numbers in thousandths: 2 of 3
    /// gives 666, shown as 0.666. A stored HP of 0 or less means that the next boss is not yet
    /// filled in, and reads as a full gauge.
    /// </summary>
    private static float HpShare => WORLD_BOSS_COMBAT <= 0 ? 1 : (float)(BigInteger.Min(WORLD_BOSS_COMBAT, FullHp) * 1000 / FullHp) / 1000;

    public void RefreshUIInfo()
    {
        (medal.Icon.SpriteName, medal.Label.Text, m_MainUIGage.Value) = (Picture, LevelText, HpShare);
        m_MainUIReward.ShowAmount(Reward);
    }

    private static Label HpDigits() => Kit.Text(size: 24).Outlined().Named("combat").Hidden();

    /// <summary>A number too long for one line, broken after a comma into lines of about the same length.</summary>
    internal static string InLines(string money)
    {
        string[] groups = money.Split(',');
        // Both divisions round up: 11 groups need 2 lines of at most 6, which gives 6 and 5. Split
        // returns at least one group, so lines is never 0.
        int lines = (groups.Length + GroupsPerLine - 1) / GroupsPerLine, perLine = (groups.Length + lines - 1) / lines;
        return string.Join(",\n", groups.Chunk(perLine).Select(line => string.Join(',', line)));
    }

    private static string TicketText((int Held, long Wait) tickets) =>
        Invariant($"{tickets.Held} / {MAX_TICKET}") + (tickets.Wait > 0 ? $" [ffdd00]( {DEF.GetIngTimeFormat(tickets.Wait, twoLines: false)} )" : "");

    /// <summary>
    /// Fresh means that no attack on this boss is pending. It shows the arrows, which are hidden
    /// during a challenge because Step would refuse them.
    /// </summary>
    private void DrawBoss(bool fresh)
    {
        // Relies on the arrows being the stepper's first and last children, with the portrait
        // between them.
        stepper.Children[0].Visible = stepper.Children[^1].Visible = fresh;
        portrait.SpriteName = attackPortrait.SpriteName = Picture;
        title.Text = attackTitle.Text = $"{LevelText}  {DEF_DEVIL_GLOBAL.WORLD_BOSS_NAME[Boss]}";
        // A number too long for the gauge is broken at its groups' separators, so it is written grouped.
        string left = Amounts.Write(WORLD_BOSS_COMBAT, AmountForm.Grouped);
        // The commas count too: 19 digits with 6 commas make exactly 25 letters and fit, while 20
        // digits go below the gauge.
        bool fits = left.Length <= GaugeLetters;
        foreach (var gauge in (Gauge[])[hp, attackHp])
        {
            if (fits) gauge.ShowAmount(WORLD_BOSS_COMBAT);
            else gauge.Text = "";
        }
        // Each branch clears the other place, so a number from an earlier draw cannot stay beside
        // the new one.
        hpDigits.Text = attackHpDigits.Text = fits ? "" : InLines(left);
        hpDigits.Visible = attackHpDigits.Visible = !fits;
        hp.Value = attackHp.Value = HpShare;
        power.ShowAmount(COMBAT_POWER);
        attackPower.ShowAmount(COMBAT_POWER);
        attempts.Text = Invariant($"{MAX_CHANCE - WORLD_BOSS_COUNT} / {MAX_CHANCE}");
        points.ShowAmount(Reward);
        foreach (var (index, cell) in m_IconFocus.Index())
        {
            // Integer division finds the start of the group: with level 23 chosen, the cells stand
            // for 20 to 29.
            int level = WORLD_BOSS_LEVEL / LevelsPerGroup * LevelsPerGroup + index;
            // The star marks the highest level opened so far; levels beyond it get grade 0.
            cell.Set(level == WORLD_BOSS_MAX ? "icon/star" : "", grade: level <= WORLD_BOSS_MAX ? 3 : 0);
            cell.Count.ShowAmount(level % StagesPerArea + 1);
            cell.Selected = level == WORLD_BOSS_LEVEL;
        }
    }
}
