/*
 * Finds the places at the camera's edge where bubbles start and dock, and slides a bubble from one
 * to the other. CreateCameraBounds must run first, since the positions are built on _cameraBounds.
 * While a slide lasts, _isDocking keeps GetNextAd and onNextAdReady from starting another.
 */
namespace Torvello.Gameplay.Promo;

public sealed partial class CrossPromotionController
{
    private const float DockSeconds = 1;

    /// <summary>A new bubble starts this many dock offsets further out, beyond the window's edge.</summary>
    private const float OffsetsOutside = 3.5f;

    private Bounds _cameraBounds;
    private bool _isDocking;

    public enum DockPosition { TopLeft, TopCenter, TopRight, MiddleLeft, MiddleRight, BottomLeft, BottomCenter, BottomRight }

    public DockPosition dockPosition { get; init; }

    /// <summary>From the corner to where a bubble docks.</summary>
    public Vector3 dockOffset { get; init; }

    /// <summary>
    /// TopRight has no case of its own and gets the default.
    /// </summary>
    private Vector3 Corner => dockPosition switch
    {
        DockPosition.TopLeft => new(-1, 1, 0),
        DockPosition.TopCenter => new(0, 1, 0),
        DockPosition.MiddleLeft => new(-1, 0, 0),
        DockPosition.MiddleRight => new(1, 0, 0),
        DockPosition.BottomLeft => new(-1, -1, 0),
        DockPosition.BottomCenter => new(0, -1, 0),
        DockPosition.BottomRight => new(1, -1, 0),
        _ => new(1, 1, 0),
    };

    public void CreateCameraBounds()
    {
        _cameraBounds = Bounds.Around(guiCamera.Transform.Position with { Z = Transform.Position.Z }, new(guiCamera.VisibleHalfSize * 2, 0));
        UnscaledPhysicsController.instance?.cameraBounds = _cameraBounds;
    }

    public Vector3 GetDockPosition() => _cameraBounds.Centre + Corner * _cameraBounds.Size / 2;

    public Vector3 GetDockPositionFinal() => GetDockPosition() + dockOffset;

    /// <summary>
    /// Bounds of 16 by 10 around the origin, TopRight and a dockOffset of (-1, -1) dock a bubble at
    /// (7, 4) and start it at (10.5, 7.5).
    /// </summary>
    public Vector3 GetDockPositionInstantiate() => GetDockPositionFinal() + OffsetsOutside * Corner * Vector3.Abs(dockOffset);

    public IEnumerable<Wait> DockBubble(BubbleController bubble, Vector3 finalPosition, float time)
    {
        _isDocking = true;
        Vector3 from = bubble.Transform.LocalPosition, to = Transform.ToLocal(finalPosition);
        // Ends early when the bubble is destroyed or set free, so the slide does not pull it back;
        // _isDocking is cleared then too.
        foreach (var wait in Clock.Over(time, fraction => bubble.Transform.LocalPosition = Vector3.Lerp(from, to, fraction)).TakeWhile(_ => bubble.IsAlive() && bubble.docked))
        {
            yield return wait;
        }
        _isDocking = false;
    }
}
