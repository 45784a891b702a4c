namespace Tallowmere.Game;

/// <summary>
/// The server clock: keeps <see cref="DEF.gServerTime"/> in step with the server, so that changing the device's clock gains
/// nothing, and watches for maintenance. Every scene that uses the server's time holds one.
/// </summary>
public partial class MyCheckTimeCheat : Node
{
    private const float StepSeconds = 0.1f;
    private const int StepMilliseconds = 100;
    private const long StateCheckInterval = 1_860_500;
    private const long RefetchInterval = 3_600_000;
    private const float TimeOutSeconds = 5;
    private const string MaintenancePrefix = "stop$";

    private static MyCheckTimeCheat? instance;

    /// <summary>Milliseconds since the last periodic state check, and since the last periodic fetch of the time.</summary>
    private long tIngTime;
    private long tServerTime;

    public static MyCheckTimeCheat GetInstance() => instance ?? throw new InvalidOperationException("No scene has had a server clock.");

    /// <summary>Whether a fetch is under way; work that depends on the time waits meanwhile.</summary>
    public bool IsNetwork() => m_POPWait.Visible;

    /// <summary>Fetches the server's time without blocking.</summary>
    public void getServerTime() => StartTask(getServerTimeTask());

    public void OnClick_Retry()
    {
        m_UINetwork.Hide();
        getServerTime();
    }

    protected override void OnCreate() => CheckStart();

    protected override void OnPause(bool paused)
    {
        if (paused) DEF.DEBUG("The server clock is paused");
        else CheckStart();
    }

    protected override void OnFrame()
    {
        DEF.gClientFrame += Time.Delta;
        if (DEF.gClientFrame <= StepSeconds) return;

        DEF.gClientFrame -= StepSeconds;
        if (DEF.gServerTime > 0) DEF.gServerTime += StepMilliseconds;
        if (IsDue(ref tIngTime, StateCheckInterval)) StartCheckServerState();
        if (IsDue(ref tServerTime, RefetchInterval)) getServerTime();
    }

    private static bool IsDue(ref long elapsed, long interval)
    {
        elapsed += StepMilliseconds;
        if (elapsed <= interval) return false;
        elapsed = 0;
        return true;
    }

    private void CheckStart()
    {
        getServerTime();
        StartCheckServerState();
    }

    private void StartCheckServerState() => StartTask(CheckServerState(ServerGate.Post(StateForm())));

    private IEnumerator getServerTimeTask()
    {
        m_POPWait.Play();
        var request = ServerGate.Post(TimeForm("qz_servertime"));
        yield return request.Done(TimeOutSeconds);

        if (!request.Succeeded)
        {
            var probe = Host.Http.Get(Host.Settings.ProbeUrl);
            yield return probe.Done(TimeOutSeconds);
            if (probe.Succeeded) DEF.gClientFrame = 0;
            LoseServer();
        }
        else if (Accept<long>(request) is { } time)
        {
            SetServerTime(time);
        }
        m_POPWait.OnClick_Close();
    }

    private IEnumerator CheckServerState(HttpRequest request)
    {
        yield return request.Done();
        if (request.Text.StartsWith(MaintenancePrefix, StringComparison.Ordinal))
        {
            m_UIServerStopTime.Text = request.Text[MaintenancePrefix.Length..];
            m_UIServerStop.Visible = true;
            SERVERSTOP = true;
        }
        else if (request.Error is null)
        {
            SERVERSTOP = false;
        }
        else if (request.Error.StartsWith("Could not resolve host", StringComparison.Ordinal))
        {
            LoseServer();
        }
    }

    private void LoseServer()
    {
        SERVERSTOP = true;
        m_UINetwork.Show();
    }
}
