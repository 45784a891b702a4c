using System.Globalization;

namespace Tallowmere.Game;

/// <summary>The one way to the game server. Every request ends within the time-out, which counts as a transport error.</summary>
public static class ServerGate
{
    /// <summary>The device's local time, as the fields "lasttime" and "time" carry it.</summary>
    public static string LocalTime => Host.Clock.GetLocalNow().ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture);

    /// <summary>Posts and returns at once. A task waits with <c>yield return request.Done()</c>.</summary>
    /// <param name="url">Another gate than the game server's.</param>
    public static HttpRequest Post(Form form, string? url = null) => Host.Http.Post(url ?? RootInit.SERVER_URL, form);

    /// <summary>Posts and blocks until the reply is in; no frame runs meanwhile.</summary>
    public static HttpRequest Ask(Form form, string? url = null) => Post(form, url).Wait();

    /// <summary>Waits, frame by frame, for the request to end or for so many seconds to pass.</summary>
    public static IEnumerator Done(this HttpRequest request, float seconds = float.PositiveInfinity)
    {
        for (float waited = 0; !request.IsDone && waited <= seconds; waited += Time.Delta) yield return null;
    }
}
