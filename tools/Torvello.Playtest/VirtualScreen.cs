using System.ComponentModel;
using System.Diagnostics;
using SDL;
using Torvello.Desktop;

namespace Torvello.Playtest;

/// <summary>An X server without a monitor, on the first free display number.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    public VirtualScreen(WindowSize size, string? pictureFolder = null)
    {
        // With -terminate the server goes by itself should this process be killed: see the delay after it.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-terminate", "30", .. pictureFolder is null ? [] : new[] { "-fbdir", pictureFolder }];
        try
        {
            _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new LaunchException("There is no display, and no Xvfb to stand in for one.");
        }
        _server.BeginErrorReadLine();
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new LaunchException("Xvfb did not open a display."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Display { get; }

    /// <summary>Gives this process a virtual screen if it has no real one.</summary>
    public static VirtualScreen? IfNeeded(WindowSize size)
    {
        if (!OperatingSystem.IsLinux() || $"{Environment.GetEnvironmentVariable("DISPLAY")}{Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")}" != "")
        {
            return null;
        }
        var screen = new VirtualScreen(size);
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        return screen;
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
