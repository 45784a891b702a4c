namespace Tallowmere.Game;

public partial class page_field
{
    private readonly pop_bank m_POPBank = new();
    private readonly pop_levelup_bank m_POPOpenBankUP = new();
    private readonly pop_gold_box m_POPGoldBox = new();
    private readonly pop_mission m_POPMission = new();
    private readonly pop_manager m_POPManager = new();
    private readonly pop_open_armor m_POPOpenArmor = new();
    private readonly pop_reset m_POPReset = new();
    private readonly pop_relics m_POPRelics = new();
    private readonly pop_treasure m_POPTreasure = new();
    private readonly pop_skill_passive m_POPPassiveSkill = new();
    private readonly pop_knight_ball m_POPKnightBall = new();
    private readonly pop_select_dungeon m_POPSelectDungeon = new();
    private readonly pop_ranking m_POPRanking = new();
    private readonly pop_gift m_POPGift = new();
    private readonly pop_vip m_POPVIP = new();

    private readonly field_gift m_FieldGift = new();
    private field_text m_FieldText = null!;

    public page_field()
    {
        this.Fill().Add(View(), Interface().As(out m_UI));
        Add(m_POPBank, m_POPOpenBankUP, m_POPGoldBox, m_POPMission, m_POPManager, m_POPOpenArmor, m_POPReset, m_POPRelics, m_POPTreasure);
        Add(m_POPPassiveSkill, m_POPKnightBall, m_POPSelectDungeon, m_POPRanking, m_POPGift, m_POPVIP);
    }

    private static pop_jewel m_POPJewel => Scene.Get<pop_jewel>();

    private static pop_event m_POPEvent => Scene.Get<pop_event>();
}
