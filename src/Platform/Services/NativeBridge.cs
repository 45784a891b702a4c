using System.Globalization;

namespace Tallowmere.Platform;

/// <summary>The phone's own layer: methods called by name with one text, and callbacks by name on a later frame.</summary>
public sealed class NativeBridge
{
    private const string SystemVersion = "10";

    private readonly Phone phone;
    private readonly Dictionary<string, Action<string>> listeners = [];

    internal NativeBridge(Phone phone) => this.phone = phone;

    /// <summary>Sets the receiver of a <see cref="NativeCallback"/>, in place of any earlier one.</summary>
    public void Listen(string callback, Action<string> receiver)
    {
        listeners[callback] = receiver;
        if (callback == NativeCallback.DeviceInfoIos && phone.IsIos) Send(callback, phone.Account.DeviceId);
    }

    /// <summary>Delivers a callback at the next frame. Without a receiver it is dropped.</summary>
    public void Send(string callback, string argument) => phone.Post(() => listeners.GetValueOrDefault(callback)?.Invoke(argument));

    /// <exception cref="ArgumentException">The native layer has no such method.</exception>
    public void Call(string method, string argument)
    {
        switch (method)
        {
            case "GetVersion":
                Send(NativeCallback.DeviceInfo, DeviceRecord(language: argument));
                break;
            case "SetClipboard":
                phone.Options.SetClipboard?.Invoke(argument);
                break;
            case "ShareBox":
                phone.Options.SetClipboard?.Invoke(argument);
                phone.Notices.Enqueue(Notice.LinkCopied);
                break;
            case "SendEmail":
                phone.OpenLink($"mailto:{phone.Settings.SupportMail}?subject=Tallowmere&body={Uri.EscapeDataString(argument)}");
                break;
            case "GoFacebook":
                phone.OpenLink(phone.Settings.SocialPageUrl + Uri.EscapeDataString(argument));
                break;
            case "RestartGame":
                phone.Restart();
                break;
            case "isPackageExisted":
                Send(NativeCallback.PackageChecked, argument == phone.Package ? "installed " + argument : argument);
                break;
            case "IAP_BuyItem" or "GameCall_OneStoreIAP" or "VideoCall_OneStoreIAP":
                phone.Store.Request(argument);
                break;
            case "GameCall_OneStoreIAP_Init":
                break; // The stand-in store is always ready.
            default:
                throw new ArgumentException($"The native layer has no method \"{method}\".", nameof(method));
        }
    }

    private string DeviceRecord(string language) => string.Join('/',
        SystemVersion,
        phone.Account.DeviceId,
        phone.Settings.VersionCode.ToString(CultureInfo.InvariantCulture),
        phone.Settings.VersionName,
        phone.Clock.GetLocalNow().ToString("zzz", CultureInfo.InvariantCulture),
        language,
        phone.Package);
}
