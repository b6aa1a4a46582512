using System.Diagnostics;
using static SDL.SDL3;

namespace Torvello.Desktop;

/// <summary>Runs a world in a window: reads the devices, steps, draws, and keeps the pace.</summary>
public sealed class GameHost : IDisposable
{
    // A frame this close to the intended length counts as exactly that, so that the timer's jitter never shows as judder.
    private const float Jitter = 0.0015f;

    // A step that allocates this much has loaded the city. Its garbage goes now, behind the loading screen, and not during the drive.
    private const int HeavyLoadBytes = 16 << 20;

    private readonly GameWindow _window;
    private readonly World _world;
    private readonly EventPump _events;
    private readonly AudioDevice _audio;
    private long _frameStart = Stopwatch.GetTimestamp();
    private bool _monitorKeepsPace;
    private bool _hasDrawnFrame;

    public GameHost(GameWindow window, World world)
    {
        (_window, _world) = (window, world);
        _events = new EventPump(window, world);
        _audio = new AudioDevice(world.Audio);
        window.Describe(world.Display);
        window.WaitForMonitor(false);
    }

    public bool HasSound => _audio.IsOpen;

    /// <summary>How long the world's last step took, without drawing.</summary>
    public TimeSpan StepTime { get; private set; }

    private float FrameSeconds => 1f / _world.Display.FramesPerSecond;

    /// <summary>Until the game quits or the window is closed.</summary>
    public void Run()
    {
        _monitorKeepsPace = Math.Abs(_window.RefreshRate - _world.Display.FramesPerSecond) < 1;
        _window.WaitForMonitor(_monitorKeepsPace);
        while (!_world.QuitRequested)
        {
            RunFrame();
            WaitOutFrame();
        }
    }

    /// <summary>One frame, as long as the time since the last one began. A minimised game stands still, so no mission is lost unseen.</summary>
    public void RunFrame()
    {
        long now = Stopwatch.GetTimestamp();
        float seconds = (float)Stopwatch.GetElapsedTime(_frameStart, now).TotalSeconds;
        _frameStart = now;
        _events.Pump();
        _audio.IsSuspended = _window.IsMinimised;
        if (_window.IsMinimised)
        {
            return;
        }

        long stepStart = Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(Math.Abs(seconds - FrameSeconds) < Jitter ? FrameSeconds : seconds);
        StepTime = Stopwatch.GetElapsedTime(stepStart);
        if (GC.GetAllocatedBytesForCurrentThread() - allocated > HeavyLoadBytes)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        _window.Renderer.Gather(_world);
        PresentDrawnFrame();
        _window.Renderer.Draw(_world);
        _hasDrawnFrame = true;

        // Software GL is still filling pixels now, so the next step runs meanwhile and the frame is shown after it.
        // A frame that precedes a long load, such as the loading screen, is shown at once.
        if (!_window.Renderer.IsSoftware || _world.Scenes.IsLoading)
        {
            PresentDrawnFrame();
        }
    }

    public void Dispose()
    {
        _audio.Dispose();
        _events.Dispose();
    }

    private void PresentDrawnFrame()
    {
        if (_hasDrawnFrame)
        {
            _window.Present();
        }
        _hasDrawnFrame = false;
    }

    // Even a monitor that should keep the pace may not (a hidden window, a driver's setting), so the wait only shortens for it.
    private void WaitOutFrame()
    {
        double left = FrameSeconds - (_monitorKeepsPace ? Jitter / 2 : 0) - Stopwatch.GetElapsedTime(_frameStart).TotalSeconds;
        if (left > 0)
        {
            SDL_DelayPrecise((ulong)(left * 1e9));
        }
    }
}
