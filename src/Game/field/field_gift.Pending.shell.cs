namespace Tallowmere.Game;

// TODO(field): stands in until the class is built.
public partial class field_gift
{
    public static int gADMOB_PlayCount = 10000, gADMOB_TapCount = 10000, gADMOB_Show = 10000;
}
