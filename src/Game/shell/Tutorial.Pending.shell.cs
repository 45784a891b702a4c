namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class Tutorial : Node
{
    public const int SHOP = 1, HERO = 2, PET = 3, STAGE50 = 4, DUNGEON = 5, STAGE100 = 6, RESET = 7, LAST = 8, ENDING = 9, ENDING_FATHER = 10, END_PLUS = 9000;
    public Tutorial() => Visible = false;
    public void Open(int nTutorial) { }
    public bool IsEnd(int nTutorial) => DEF.gTutorial == nTutorial + END_PLUS;
}
