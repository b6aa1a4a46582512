using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Torvello.Tests;

/// <summary>The real game, started as a player would start it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly StringBuilder _errors = new();

    public GameProcess(string? display, string[] arguments, params (string Name, string Value)[] variables)
        : this([], "Torvello.Desktop", display, arguments, variables)
    {
    }

    /// <summary>The game or the playtest tool, started through a launcher that sets something up and then becomes it.</summary>
    internal GameProcess(string[] launcher, string program, string? display, string[] arguments, params (string Name, string Value)[] variables)
    {
        string[] command = [.. launcher, "dotnet", Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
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
        _process.ErrorDataReceived += (_, line) =>
        {
            lock (_errors)
            {
                _errors.Append(line.Data).Append('\n');
            }
        };
        _process.BeginErrorReadLine();
    }

    /// <summary>The playtest tool, started as a developer would start it.</summary>
    public static GameProcess Playtest(string? display, string[] arguments, params (string Name, string Value)[] variables) =>
        new([], "Torvello.Playtest", display, arguments, variables);

    /// <summary>
    /// The game without a window for some seconds of its own time, and then quit, through a further launcher if given. It runs
    /// in a session of its own, without a terminal, and is killed with the test host.
    /// </summary>
    internal static GameProcess Headless(string folder, float seconds, string[]? launcher = null, params (string Name, string Value)[] variables) =>
        new(["setsid", "-w", "setpriv", "--pdeathsig", "KILL", .. launcher ?? []], "Torvello.Playtest", display: null,
            ["headless", folder, seconds.ToString(CultureInfo.InvariantCulture)], variables);

    /// <summary>The system's number for the process, which a launcher keeps as it becomes the game.</summary>
    public int Id => _process.Id;

    /// <summary>
    /// The game in a user namespace of its own, where it has no right over a file but those of the file's owner, even when
    /// started by root. Only where <see cref="OwnNamespace"/> is given.
    /// </summary>
    public static GameProcess AsOwnerOnly(string? display, string[] arguments) => new(["unshare", "--user"], "Torvello.Desktop", display, arguments, []);

    /// <summary>What the game has written to standard error up to now.</summary>
    public string ErrorsSoFar
    {
        get
        {
            lock (_errors)
            {
                return _errors.ToString();
            }
        }
    }

    /// <summary>The files that the game holds open at this moment, each by its name then and the flags of its open.</summary>
    public List<(string File, int Flags)> OpenFiles()
    {
        var files = new List<(string, int)>();
        foreach (var descriptor in new DirectoryInfo($"/proc/{Id}/fd").EnumerateFileSystemInfos())
        {
            try
            {
                string flags = File.ReadLines($"/proc/{Id}/fdinfo/{descriptor.Name}").First(line => line.StartsWith("flags:", StringComparison.Ordinal));
                files.Add((descriptor.LinkTarget ?? "", Convert.ToInt32(flags["flags:".Length..].Trim(), 8)));
            }
            catch (IOException)
            {
                // Closed while the list was read.
            }
        }
        return files;
    }

    /// <summary>Waits, however slow the machine is, for something that the running game must bring about.</summary>
    public void WaitFor(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(_process.HasExited, $"The game ended before {what}: {ErrorsSoFar}");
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
        // Without a time-out it also waits for the last of standard error.
        _process.WaitForExit();
        return (_process.ExitCode, ErrorsSoFar.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
