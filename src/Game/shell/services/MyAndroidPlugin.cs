/*
 * Passes a method name and one string to the phone's bridge, and registers handlers for the names
 * the phone calls back with; two of those only log their text.
 */
namespace Tallowmere.Game;

/// <summary>Calls the phone's own layer by method name. Off Android every call does nothing.</summary>
public class MyAndroidPlugin
{
    private static readonly MyAndroidPlugin Instance = new();

    public static MyAndroidPlugin GetInstance() => Instance;

    public static void Init()
    {
        var bridge = Host.Phone.Bridge;
        bridge.Listen(nameof(GetAndroidVersion), GetAndroidVersion);
        bridge.Listen("ResultFromAndroid", DEF.DEBUG);
        bridge.Listen("SetJavaLog", DEF.DEBUG);
    }

    public static void GetAndroidVersion(string version) => DEF_DEVICE.gANDROID_VERSION = version;

    public void CallJavaFunc(string nStrFuncName, string nStrArg)
    {
        // This check lets shared code call without testing the platform first.
        if (Host.IsAndroid) Host.Phone.Bridge.Call(nStrFuncName, nStrArg);
    }
}
