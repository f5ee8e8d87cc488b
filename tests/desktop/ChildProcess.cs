using System.Diagnostics;

namespace Glyphvale.Tests;

/// <summary>A program that a test started. It is killed with the test if it is still running.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only there so that a hang ends; far more than even an overloaded machine needs.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">Variables to set. The display of whoever runs the tests is never passed on.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        errors = Task.Factory.StartNew(process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    public static ChildProcess Game(string[] arguments, params (string Name, string Value)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Glyphvale.dll"), .. arguments], environment);

    public string ReadLine() => process.StandardOutput.ReadLine() ?? throw new EndOfStreamException(errors.Result);

    public string ReadToEnd() => process.StandardOutput.ReadToEnd();

    /// <summary>Fails at once if the program ends first.</summary>
    public void WaitUntil(Func<bool> condition) =>
        Assert.True(WaitUntil(condition, Patience), "What the test waited for never happened.");

    /// <returns>False when the time ran out first.</returns>
    public bool WaitUntil(Func<bool> condition, TimeSpan patience)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            Assert.False(process.HasExited, process.HasExited ? $"It ended early: {errors.Result}" : null);
            if (waited.Elapsed >= patience)
            {
                return false;
            }
        }

        return true;
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Terminate()
    {
        using var kill = Process.Start("sh", ["-c", FormattableString.Invariant($"kill -TERM {process.Id}")]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
