/*
 * Describes a dotnet run of the assembly that holds FramePacer, with both outputs redirected.
 */
using System.Diagnostics;

namespace Tallowmere.Desktop.Tests;

internal static class GameProcess
{
    public static ProcessStartInfo StartInfo(string[] options) =>
        new("dotnet", [typeof(FramePacer).Assembly.Location, .. options]) { RedirectStandardError = true, RedirectStandardOutput = true };
}
