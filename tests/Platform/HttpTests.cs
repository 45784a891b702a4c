/*
 * Checks the phone's HTTP client against servers of the test's making: an in-process handler, an
 * intercept that stands in for the server, and a real listener on the loopback address. Serve puts
 * the handler into Options, so it has to run before the phone starts or after SwitchOff. Simulated
 * requests are done when the call returns, and timeouts follow the test's clock; one test leaves
 * simulation to block for real.
 */
using System.Net;

namespace Tallowmere.Platform.Tests;

public sealed class HttpTests : TestPhone
{
    [Fact]
    public void ASimulatedPostIsDoneAtOnceWithItsFieldsInOrderAndTheToken()
    {
        Serve(sent => string.Join(' ',
            sent.RequestUri!.AbsolutePath, sent.Content!.ReadAsStringAsync().Result, sent.Headers.Contains(Http.TokenHeader)));
        // The plus and the ampersand in the data must arrive as %2B and %26, or they would read as
        // a space and a field separator. A null value still sends its name, with nothing after the
        // equals sign.
        var request = Phone.Http.Post(new Form("save") { { "data", "1+2&" }, { "price", -1.5 }, { "id", null } });
        Assert.True(request.Succeeded);
        Assert.Equal("/qz_gate_ver2 page=save&data=1%2B2%26&price=-1.5&id= True", request.Text);
        Assert.Equal("Malformed URL", Phone.Http.Get("file:///notes.txt").Error);
    }

    [Fact]
    public void ASimulatedRunCountsTheExchangesThatTheGameDidNotBlockOnAndOnlyThose()
    {
        const int Pause = 40;
        Serve(sent =>
        {
            Thread.Sleep(Pause);
            return "ok";
        });
        Phone.Http.Intercept = (_, form) => form?.Page == "stand-in" ? Reply.Ok("stood in") : null;
        TimeSpan Unawaited(Action send)
        {
            // The counter is static and keeps its sum across requests, so only the difference
            // around one call says what that call added.
            var before = Http.UnawaitedExchanges;
            send();
            return Http.UnawaitedExchanges - before;
        }

        var posted = Unawaited(() => Phone.Http.Post(new Form("post")));
        // The second Wait must not take the same exchange off the counter again, which would leave
        // a difference below zero.
        var asked = Unawaited(() => Phone.Http.Post(new Form("ask")).Wait().Wait());
        // The intercept answers this form before it reaches the handler, so the handler's pause
        // never enters the count.
        var answered = Unawaited(() => Phone.Http.Post(new Form("stand-in")).Wait());

        Assert.InRange(posted.TotalMilliseconds, Pause, 30 * Pause);
        Assert.Equal((TimeSpan.Zero, TimeSpan.Zero), (asked, answered));
    }

    [Fact]
    public void AnErrorStatusOrACutLinkIsAFailureWithoutText()
    {
        Serve(_ => "no", HttpStatusCode.Forbidden);
        var refused = Phone.Http.Get("probe");
        Assert.Equal((403, "", false), (refused.Status, refused.Text, refused.Succeeded));

        Phone.Http.LinkUp = false;
        Assert.StartsWith("Could not resolve host", Phone.Http.Get("probe").Error);
    }

    [Fact]
    public void AHostedServerThatRefusesTheIdsIsExplainedOnceAndTheEmbeddedOneIsNot()
    {
        Serve(_ => "not an id of this installation", HttpStatusCode.Forbidden);
        Assert.Equal(403, Phone.Http.Post(new Form("qz_gift_client_info4")).Status);
        Assert.Empty(Phone.Notices);
        // The server address is read at the phone's start, so the run against the embedded server
        // has to end before Options changes.
        SwitchOff();

        using var hosted = new HttpListener();
        int port = FreePort();
        hosted.Prefixes.Add($"http://127.0.0.1:{port}/");
        hosted.Start();
        _ = Task.Run(async () =>
        {
            while (hosted.IsListening)
            {
                var context = await hosted.GetContextAsync();
                context.Response.StatusCode = (int)HttpStatusCode.Forbidden;
                context.Response.Close();
            }
        });
        Options = Options with { ServerUrl = $"http://127.0.0.1:{port}/" };
        // Three refusals in one run must leave a single notice.
        for (int i = 0; i < 3; i++) Assert.False(Phone.Http.Post(new Form("qz_gift_client_info4")).Succeeded);
        Assert.Equal([Notice.IdOfAnotherInstallation], Phone.Notices);
    }

    [Fact]
    public void AReplyThatNeverComesTimesOut()
    {
        Phone.Http.Intercept = (_, form) => form?.Page == "slow" ? Reply.Never : Reply.Ok("stand-in");
        Assert.Equal("stand-in", Phone.Http.Get("probe").Text);
        Assert.NotNull(Phone.Http.Post(new Form("slow")).Wait().Error);

        var polled = Phone.Http.Post(new Form("slow"));
        // Nine seconds on the phone's clock leave the request open and the tenth ends it, with no
        // Wait involved.
        Pass(9);
        Assert.False(polled.IsDone);
        Pass(1);
        Assert.NotNull(polled.Error);
    }

    [Fact]
    public void BlockingOnAStuckServerKeepsTheWindowAliveAndEnds()
    {
        int pumps = 0;
        var release = new ManualResetEventSlim();
        Options = Options with { Simulated = false, WhileBlocked = () => pumps++, Settings = new Settings { RequestTimeoutSeconds = 0.3 } };
        // The handler blocks inside SendAsync for up to 30 seconds, far beyond the 0.3 second
        // timeout, so Wait can only end by timing out.
        Serve(_ => release.Wait(TimeSpan.FromSeconds(30)).ToString());

        Assert.Equal("Request timed out", Phone.Http.Get("probe").Wait().Error);
        Assert.True(pumps > 0);
        // Lets the handler that is still blocked finish now instead of sitting out its 30 seconds.
        release.Set();
    }

    private static int FreePort()
    {
        // Port 0 makes the system pick a free port. The probe closes on return, so that the
        // listener, which needs a definite number in its prefix, can bind it.
        using var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Serve(Func<HttpRequestMessage, string> answer, HttpStatusCode status = HttpStatusCode.OK) =>
        Options = Options with { EmbeddedServer = new Handler(answer, status) };

    private sealed class Handler(Func<HttpRequestMessage, string> answer, HttpStatusCode status) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(answer(request)) });
    }
}
