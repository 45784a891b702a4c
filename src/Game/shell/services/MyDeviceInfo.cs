namespace Tallowmere.Game;

/// <summary>Asks the phone what it is, and from the answer picks the market and the store link.</summary>
public static class MyDeviceInfo
{
    /// <summary>The answer arrives on the next frame.</summary>
    public static void Request()
    {
        var bridge = Host.Phone.Bridge;
        bridge.Listen(NativeCallback.DeviceInfo, SetDeviceInfo);
        bridge.Listen(NativeCallback.DeviceInfoIos, SetDeviceInfoIOS);
        bridge.Listen(nameof(CheckGift), CheckGift);
        MyAndroidPlugin.GetInstance().CallJavaFunc("GetVersion", DEF.GetLanguage());
    }

    /// <summary>Takes Android's device record. One with too few fields changes nothing.</summary>
    public static void SetDeviceInfo(string record)
    {
        if (record.Split('/') is not [var system, var number, var versionCode, var versionName, var timeZone, _, var package, ..]) return;
        DEF_DEVICE.gANDROID_VERSION = system;
        DEF_DEVICE.gTEL = number.Length > 1 ? number : Host.Phone.Account.DeviceId;
        DEF_DEVICE.gVERSION_CODE = versionCode;
        DEF_DEVICE.gVERSION_NAME = versionName;
        DEF_DEVICE.gGMT = timeZone.Replace("+", "").Replace(":", "");
        DEF_DEVICE.gPackage = package;

        bool isOneStore = package == Host.Settings.OneStorePackage;
        RootInit.MARKET = isOneStore ? "TSTORE" : "GOOGLE";
        DEF.ANDROID_URL = isOneStore ? DEF.TSTORE_URL : Host.Settings.StorePageUrl + package;
        if (isOneStore) MyAndroidPlugin.GetInstance().CallJavaFunc("GameCall_OneStoreIAP_Init", Host.Settings.OneStoreAppId);
    }

    /// <summary>Takes the gift of the push message that started the game; the title pays it.</summary>
    public static void CheckGift(string text) => DEF.gGift = text;

    public static void SetDeviceInfoIOS(string id) => DEF_DEVICE.gTEL = id;
}
