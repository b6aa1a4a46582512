namespace Torvello.Content;

/// <summary>The showroom with the car on its spot, which opens the dealer.</summary>
public static class MenuScene
{
    // The car faces south, so a camera with a yaw of 0 looks at its nose. It first sees the car's right side too.
    private const float FirstYaw = 42;
    private const float FirstPitch = 5;

    /// <summary>From the car; just outside the closest that a flying camera comes to an ordinary car.</summary>
    private const float ViewpointDistance = 12.8f;

    public static IEnumerable<SceneObject> Build(Scene scene)
    {
        scene.Atmosphere = Showroom.Light;
        var spot = Spot();
        var platform = Showroom.Platform();
        yield return ScreenRig.Build();
        yield return new SceneObject("ControlsManager").With(new ControlsManager());
        yield return Showroom.Hall().With(platform).With(new ShowroomStaging(spot, platform.Transform));
        yield return QuestCatalogue.BuildManager();
        yield return spot.Object;
        foreach (var list in CrossPromotionScreens.List())
        {
            yield return list;
        }
    }

    private static GuiCarPosition Spot()
    {
        var spot = new SceneObject("CarPosition");
        var eye = spot.AddChild("Showroom Camera");
        eye.Transform.Angles = new(FirstPitch, FirstYaw, 0);
        var centre = GuiManager.CameraPosition.AsVector2();
        var everywhere = new Vector2(Theme.Everywhere, -Theme.Everywhere);
        return spot.Add(new GuiCarPosition
        {
            Camera = eye.Add(new Camera
            {
                Near = 1,
                Far = 120,
                Backdrop = Backdrop.Plain,
                BackdropColour = Skyline.Zenith,
                Layers = LayerMask.All.Without(Layers.Gui),
            }),
            Orbit = eye.Add(new DragMouseOrbit { distance = 11, UpLeftPoint = centre - everywhere, DownRightPoint = centre + everywhere }),
            Viewpoints = new Dictionary<eAccesory, Transform>
            {
                [eAccesory.upgradeKit] = Viewpoint(yaw: 32),
                [eAccesory.paint] = Viewpoint(yaw: 55),
                [eAccesory.wheel] = Viewpoint(yaw: 80),
                [eAccesory.spoiler] = Viewpoint(yaw: 132),
                [eAccesory.exhaust] = Viewpoint(yaw: 155),
            },
        });

        Transform Viewpoint(float yaw) => spot.AddChild("Viewpoint", Turn.Angles(11.3f, yaw, 0).Apply(new(0, 0, -ViewpointDistance))).Transform;
    }
}
