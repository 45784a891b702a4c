namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public partial class pop_dimention
{
    public static int GetValue(int item) => 0;
}
