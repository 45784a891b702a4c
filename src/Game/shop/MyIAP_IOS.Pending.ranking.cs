namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class MyIAP_IOS
{
    public static void RestoreCompletedTransactions() => pop_ios_recovery.gIng = pop_ios_recovery.NothingRestored;
}
