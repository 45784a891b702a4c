namespace Tallowmere.Platform.Tests;

/// <summary>A simulated phone on an empty profile, with a clock that stands until it is moved.</summary>
public abstract class TestPhone : IDisposable
{
    private readonly StoppedClock clock = new();
    private Phone? phone;

    protected TestPhone() => Options = new PhoneOptions { ProfileFolder = Folder, Clock = clock, Simulated = true };

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tallowmere-phone-").FullName;

    /// <summary>Takes effect at the next start.</summary>
    protected PhoneOptions Options { get; set; }

    protected Phone Phone => phone ??= new Phone(Options);

    public void Dispose()
    {
        SwitchOff();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>The next use of <see cref="Phone"/> starts it again.</summary>
    protected void SwitchOff()
    {
        phone?.Dispose();
        phone = null;
    }

    protected void Pass(double seconds)
    {
        clock.Now += TimeSpan.FromSeconds(seconds);
        Phone.Pump();
    }

    private sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
