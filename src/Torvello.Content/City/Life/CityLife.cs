namespace Torvello.Content;

/// <summary>Everything in the city that moves, reacts or gives way. It is all laid out from the <see cref="CityPlan"/>.</summary>
public static class CityLife
{
    public static IEnumerable<SceneObject> Build()
    {
        var people = PavementWalks.Build();
        var lampPosts = LampPosts.Build();
        var ships = HarbourShipping.Build();
        var billboards = Billboards.Build();

        // What the player misses least goes first.
        var governor = new SceneObject("Governor").With(new ActivableObjects { Objects = [ships, billboards, lampPosts, people] });

        return
        [
            .. CityTraffic.Build(), TrafficSignals.Build(), PoliceCar.Build(), people, lampPosts, billboards,
            SpeedCameras.Build(), CityRamps.Build(), FootballGround.Build(), ships, CityWaters.Build(), Ambience(), Sun(), governor,
        ];
    }

    /// <summary>Its children are where free ride goes on after a fall into the sea: in a lane, along the shores.</summary>
    public static SceneObject WaterRespawns()
    {
        Vector2[] shores = [new(706, 30), new(706, -380), new(-150, -606), new(270, -594), new(-566, 220), new(-280, 626), new(853, 450)];
        var respawns = new SceneObject("WaterRespawns");
        foreach (var shore in shores)
        {
            var (lane, along) = CityLanes.Nearest(shore);
            respawns.AddChild("Respawn").Transform.SetPose(lane.Line.PointAt(along).AtHeight(), Turn.Yaw(lane.Line.DirectionAt(along).Heading()));
        }

        return respawns;
    }

    private static SceneObject Ambience()
    {
        var hum = new Speaker { Clip = Sounds.CityHum, Loops = true, PlaysByItself = true, Volume = 0.35f };
        var nowAndThen = new Speaker { Volume = 0.4f };
        return new SceneObject("Ambience")
            .With(new AmbientSounds { Clips = [Sounds.Gulls, Sounds.DistantHorn, Sounds.ShipHorn, Sounds.Birds], RandomAudioSource = nowAndThen })
            .With(new SceneObject("Hum").With(hum), new SceneObject("NowAndThen").With(nowAndThen));
    }

    /// <summary>Its x axis stands upright, so the sun goes round the sky, once in eight hours, and never sets.</summary>
    private static SceneObject Sun()
    {
        var sun = new SceneObject("Sun").With(new DayTime { TimeToAdvance = 2, AdvanceFactor = 40 });
        sun.Transform.LocalRotation = Turn.Roll(90);
        return sun;
    }
}
