/*
 * Turns a parking plan into scene objects: parked neighbours around one empty bay, the lines on
 * the ground and the zone for the player's car. Build yields them lazily, and the private methods
 * make each piece around its own origin, which Posed then moves to its place and heading. Truck
 * and parallel plans change the sizes, the spacing and the pattern of lines. The zone is yielded
 * last and inactive, so it has to be switched on before it takes part.
 */
namespace Torvello.Content;

/// <summary>A parking bay, and the row of parked vehicles in which it is the only gap.</summary>
internal static class ParkingBays
{
    private const float CornerHeight = 4;
    private const float AlarmReach = 60;
    private const float AboveGround = 0.02f;
    private const float LineWidth = 0.14f;
    private const int NeighboursASide = 2;

    /// <summary>From the middle of a parallel bay to its neighbours, until the zone moves them up to the player's car.</summary>
    private const float ParallelPitch = 6.5f;

    /// <summary>
    /// Border and glow lie at the same height, so the border gets a Lift of 7 against the glow's 6
    /// to stay on top.
    /// </summary>
    private static readonly Material BorderPaint = MissionProps.Haze with { Blend = Blend.Opaque, Lift = MissionProps.Haze.Lift + 1 };

    public static IEnumerable<SceneObject> Build(ParkingPlan plan)
    {
        bool forTruck = plan.Type == eMission.truck;
        var (middle, heading) = plan.Bay;
        var ahead = MapGeometry.Towards(heading);
        float pitch = (forTruck ? 3.6f : 2.7f) + plan.Slack;
        // Made from the plan's number at each enumeration, so the choice of cars follows from the
        // plan. The order of the picks below matters too: first the look, then the paint.
        var dice = new Dice(plan.Number);
        // The > binds before the ==: a truck gets neighbours longer than 5.08 m, a car those up to
        // that length.
        var looks = TrafficLooks.All.Where(look => forTruck == look.Measures.Length > 5.08f).ToList();
        int aSide = plan.IsParallel ? 1 : NeighboursASide;
        // Place 0 is the bay and stays empty. A parallel bay has neighbours at -1 and 1, another
        // bay at -2, -1, 1 and 2.
        for (int place = -aSide; place <= aSide; place++)
        {
            if (place != 0)
            {
                // Parallel neighbours stand in line at a fixed distance; the others stand side by
                // side, where slack widens the pitch: 2.7 m and 0.5 m of slack make 3.2 m for
                // cars.
                var position = middle + (plan.IsParallel ? ahead * ParallelPitch : ahead.Right() * pitch) * place;
                yield return ParkedCar(dice.Pick(looks), dice.Pick(TrafficLooks.Paints)).Posed(position.AtHeight(), heading);
            }
        }
        var lines = plan.IsParallel ? KerbLines() : DividingLines(pitch, forTruck ? 10 : 6);
        yield return new SceneObject("Lines").With(lines.Shadowless(MissionProps.GroundPaint)).Posed(middle.AtHeight(AboveGround), heading);
        yield return Zone(plan, forTruck).Posed(middle.AtHeight(), heading);
    }

    private static SceneObject Zone(ParkingPlan plan, bool forTruck)
    {
        var zone = new SceneObject("ParkZone") { Active = false };
        // A lazy query: the corners are made only when the spread below runs through it. Going
        // through it a second time would add four more children to the zone.
        var corners = Enumerable.Range(0, 4).Select(_ => zone.AddChild(new SceneObject("Corner") { Layer = Layers.Trigger })
            .With(new BoxCollider(new(2 * plan.Slack, CornerHeight, 2 * plan.Slack)) { IsTrigger = true })
            .Add(new ParkZoneCollider()));
        // The rectangle draws the same model that ParkZone holds, so a tint set there shows here.
        var glow = Glow();
        var rectangle = zone.AddChild("Rectangle").With(Border(), glow);
        zone.Add(new ParkZone
        {
            Corners = [.. corners],
            Zone = rectangle.Transform,
            Glow = glow,
            NeighbourLayers = plan.IsParallel ? LayerMask.Of(Layers.Default) : default,
        });

        // The camera hangs over the open lot, behind the bay and to its left, where no building can stand in its way.
        var camera = new ParkCameraCollider
        {
            Distance = forTruck ? 19 : 15,
            Height = forTruck ? 11 : 7.5f,
            YawAngle = plan.Bay.Heading + (plan.IsParallel ? 60 : 15),
            DistanceDetection = forTruck ? 16 : 9.5f,
        };
        zone.AddChild("ParkCamera").With(camera);
        zone.AddChild(MissionProps.Badge(Icons.Park, Theme.Sky.Shade(0.8f), diameter: forTruck ? 2.8f : 2, height: forTruck ? 6.2f : 4.2f));
        return zone;
    }

    /// <summary>One metre square and white: the zone stretches it to the car and tints it.</summary>
    private static Model Glow() => new MeshBuilder()
        .Paint(Colour.White.WithAlpha(0.6f)).Patch(0, 0, 1, 1, AboveGround)
        .Curtain([new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)], Colour.White.WithAlpha(0.75f), 1.3f)
        .Shadowless(MissionProps.Haze);

    /// <summary>Stays white, because the parking camera shows no colour.</summary>
    private static Model Border()
    {
        // Shares of the one metre square, not metres: stretched to 2 m by 4.5 m, both come out
        // about 0.2 m wide.
        const float half = 0.5f, across = 0.1f, along = 0.045f;
        var mesh = new MeshBuilder();
        foreach (int side in (int[])[-1, 1])
        {
            // The side strips are longer by one strip width, so they reach the outer edge of the
            // cross strips and close the corners.
            mesh.Patch(side * half, 0, across, 1 + along, AboveGround).Patch(0, side * half, 1, along, AboveGround);
        }
        return mesh.Shadowless(BorderPaint);
    }

    private static MeshBuilder DividingLines(float pitch, float length)
    {
        var mesh = new MeshBuilder().Paint(Theme.Gold);
        // Lines fall halfway between places, at -2.5, -1.5 and so on up to 2.5. The limit of 3
        // lies between the last line and the next step.
        for (float place = -NeighboursASide - 0.5f; place < NeighboursASide + 1; place++)
        {
            mesh.Patch(place * pitch, 0, LineWidth, length);
        }
        // Closes the row at its front end. It spans five pitches plus one line width, to meet the
        // outer edges of the outermost lines.
        return mesh.Patch(0, length / 2, (2 * NeighboursASide + 1) * pitch + LineWidth, LineWidth);
    }

    private static MeshBuilder KerbLines()
    {
        // Long enough for the bay and both neighbours: 3.1 times 6.5 m is 20.15 m.
        const float width = 2.9f, length = 3.1f * ParallelPitch;
        return new MeshBuilder().Paint(Theme.Gold)
            .Patch(-width / 2, 0, LineWidth, length).Patch(width / 2, 0, LineWidth, length)
            .Patch(0, length / 2, width + LineWidth, LineWidth).Patch(0, -length / 2, width + LineWidth, LineWidth);
    }

    /// <summary>Its box is centred on its object, which is how the zone measures the gap.</summary>
    private static SceneObject ParkedCar(TrafficLook look, Colour paint)
    {
        var body = look.BuildParked(paint);
        // Shifts the body back by as much as its centre lies ahead of its origin, so that it fills
        // the collider, whose centre has Z at 0.
        body.Transform.LocalPosition = new(0, 0, -look.Measures.BodyCentre.Z);
        return new SceneObject("Parked car") { Tag = Tags.ParkCollider }.With(body).With(
            new BoxCollider(look.Measures.BodySize) { Centre = look.Measures.BodyCentre with { Z = 0 } },
            new Speaker { Clip = Sounds.Alarm, Reach = AlarmReach },
            new ParkCar());
    }
}
