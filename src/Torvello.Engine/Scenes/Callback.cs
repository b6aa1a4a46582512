namespace Torvello.Engine;

/// <summary>The callbacks of a <see cref="Component"/>. Those up to <see cref="AppQuit"/> go to everyone who overrides them.</summary>
internal enum Callback
{
    PhysicsStep,
    Frame,
    LateFrame,
    AppPause,
    AppResume,
    AppQuit,
    Create,
    Activate,
    Start,
    Deactivate,
    Destroy,
}
