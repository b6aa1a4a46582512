using System.Diagnostics;

namespace Torvello.Tests;

/// <summary>The real game, started as a player would start it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public GameProcess(string? display, string[] arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Torvello.Desktop.dll"), .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        // As on a machine without a Wayland session, where a probe for one would print an error of the Wayland library.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        start.Environment.Remove("XDG_SESSION_TYPE");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits, however slow the machine is, for something that the running game must bring about.</summary>
    public void WaitFor(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(_process.HasExited, $"The game ended before {what}: {(_process.HasExited ? _errors.Result : "")}");
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
            Thread.Sleep(100);
        }
    }

    /// <summary>Asks the game to close, as the system does at logout.</summary>
    public (int Code, string[] ErrorLines) Close()
    {
        Process.Start("bash", ["-c", $"kill -TERM {_process.Id}"]).WaitForExit();
        return Outcome();
    }

    public (int Code, string[] ErrorLines) Outcome()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
