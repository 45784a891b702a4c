namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class MyGameCenter
{
    public static bool gResetPOP;
    public static MyGameCenter GetInstance() => new();
    public void ReportProgress(string name, double progress) { }
    public void ReportProgress_IOS(string id, double progress) { }
}
