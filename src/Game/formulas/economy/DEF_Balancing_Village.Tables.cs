namespace Tallowmere.Game;

// The balance table: one row per building.
public static partial class DEF_Balancing_Village
{
    /// <summary>Rows past the last building keep the prices at this, so that nothing can open or staff them.</summary>
    private static readonly BigInteger Unbuilt = Steps.Power(10, 33);

    /// <summary>The price and income tables have room for this many buildings.</summary>
    private const int TableRows = 30;

    /// <summary>By building: its cycle in seconds, its opening price, the base price of a level, its income per cycle at
    /// level 1, half the income that each further level adds, and the price of its manager.</summary>
    private static readonly Building[] Buildings =
    [
        new(1, "0", "2", "20", "2", "200"),
        new(3, "100", "12", "220", "18", "1584"),
        new(5, "1980", "106", "1980", "132", "14256"),
        new(7, "15840", "1351", "25740", "1287", "144144"),
        new(5, "180180", "28829", "540540", "36036", "2918916"),
        new(10, "3243240", "434363", "8108100", "579150", "32432400"),
        new(20, "40540500", "13097700", "243243000", "18711000", "1313512200"),
        new(30, "1459458000", "278623800", "5108103000", "464373000", "20432412000"),
        new(120, "25540515000", "3411483075", "56189133000", "2027019000", "303421318200"),
        new(300, "337134798000", "49165491375", "842836995000", "93648555000", "3371347980000"),
        new(1200, "4214184975000", "2528510985000", "42141849750000", "2428369950000", "227565988650000"),
        new(30, "252851098500000", "28393071269063", "463560347250000", "17945043406250", "1854241389000000"),
        new(600, "2317801736250000", "1303763476640620", "20860215626250000", "1215053906562500", "112645164381750000"),
        new(1800, "125161293757500000", "79790324770406200", "1063870996938750000", "131935498469375000", "4255483987755000000"),
        new(600, "5319354984693750000", "1914967794489750000", "31916129908162500000", "1383225981632500000", "172347101504077000000"),
        new(600, "191496779448975000000", "28126089481568200000", "478741948622437000000", "19842743577804700000", "1914967794489750000000"),
        new(1800, "2393709743112190000000", "253733232769892000000", "4308677537601940000000", "178741948622437000000", "23266858703050500000000"),
        new(3600, "25852065225611600000000", "7755619567683490000000", "129260326128058000000000", "15852065225611600000000", "517041304512232000000000"),
        new(300, "646301630640291000000000", "92097982366241400000000", "1551123913536700000000000", "193890489192087000000000", "8376069133098170000000000"),
        new(1800, "9306743481220180000000000", "5273821306024770000000000", "79107319590371600000000000", "9636910653012390000000000", "316429278361486000000000000"),
        new(600, "395536597951858000000000000", "23484985503391600000000000", "395536597951858000000000000", "49442074743982200000000000", "8543590515760130000000000000"),
        new(60, "9492878350844590000000000000", "1002026048144710000000000000", "15030390722170600000000000000", "501013024072353000000000000", "360729377332094000000000000000"),
        new(600, "300607814443412000000000000000", "5904796355138450000000000000", "75151953610853000000000000000", "6735993372979000000000000000", "22545586083255900000000000000000"),
        new(600, "2254558608325590000000000000000", "205304811544090000000000000000", "825759768054265000000000000000", "36969971006783100000000000000", "150303907221706000000000000000000"),
        new(600, "32030390722170600000000000000000", "4228139859175804000000000000000", "5278798840271330000000000000000", "768399834324475000000000000000", "1503039072217060000000000000000000"),
    ];

    /// <summary>The price of opening a building.</summary>
    public static readonly BigInteger[] VILLAGE_OPEN_GOLD = Column(row => row.OpenGold, Unbuilt);

    /// <summary>The base price of a level.</summary>
    public static readonly BigInteger[] VILLAGE_UP_GOLD = Column(row => row.LevelGold, Unbuilt);

    /// <summary>The income per cycle at level 1.</summary>
    public static readonly BigInteger[] VILLAGE_BASE_GET_GOLD = Column(row => row.FirstIncome, BigInteger.Zero);

    /// <summary>Half the income that each further level adds.</summary>
    public static readonly BigInteger[] VILLAGE_GET_GOLD = Column(row => row.LevelIncome, BigInteger.Zero);

    /// <summary>The price of a building's manager.</summary>
    public static readonly BigInteger[] MANAGER_GOLD = Column(row => row.ManagerGold, Unbuilt);

    /// <remarks>A plain loop: the query over these big numbers had the compiler at work in the game's first frame.</remarks>
    private static BigInteger[] Column(Func<Building, BigInteger> of, BigInteger past)
    {
        var column = new BigInteger[TableRows];
        for (int row = 0; row < TableRows; row++) column[row] = row < Buildings.Length ? of(Buildings[row]) : past;
        return column;
    }

    private readonly record struct Building(float CycleSeconds, BigInteger OpenGold, BigInteger LevelGold, BigInteger FirstIncome,
        BigInteger LevelIncome, BigInteger ManagerGold)
    {
        public Building(float cycleSeconds, string openGold, string levelGold, string firstIncome, string levelIncome, string managerGold)
            : this(cycleSeconds, Steps.Big(openGold), Steps.Big(levelGold), Steps.Big(firstIncome), Steps.Big(levelIncome), Steps.Big(managerGold))
        {
        }
    }
}
