using System.Diagnostics;

namespace Scoopcast.Driver;

/// <summary>Runs other programs for the tools.</summary>
internal static class Shell
{
    /// <summary>Gives what the program printed, or throws with it when the program fails.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using var process = Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true });
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new DriverException($"{program} failed:\n{output}");
    }

    public static Process Start(ProcessStartInfo start) =>
        Process.Start(start) ?? throw new DriverException($"{start.FileName} does not start.");
}
