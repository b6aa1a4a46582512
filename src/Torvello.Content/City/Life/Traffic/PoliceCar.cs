/*
 * Assembles the police car with its physics, driving script, siren and beacons, and a separate
 * target for it to head for. The car object is made first because AddWheel hangs suspensions on it
 * while the driving script is being filled in. Car and target start at the same post, side by side
 * under one parent, so moving the car does not drag the target along.
 */
namespace Torvello.Content;

/// <summary>The patrol car, which lies in wait beside the avenue between the park and the hospital.</summary>
public static class PoliceCar
{
    private const float Mass = 1300;
    private const float SpringTravel = 0.2f;
    private const float SirenReach = 130;

    /// <summary>It faces north, across the avenue.</summary>
    public static Vector3 Post => new(618, 0, 280);

    public static SceneObject Build()
    {
        var look = TrafficLooks.Police;
        var model = look.Build();
        var car = new SceneObject("PoliceCar", Post) { Tag = Tags.AI, Layer = Layers.Traffic }.With(model.Root);
        var target = new SceneObject("Target", Post);
        var police = new Police
        {
            FrontLeft = AddWheel(0),
            FrontRight = AddWheel(1),
            RearLeft = AddWheel(2),
            RearRight = AddWheel(3),
            GearRatio = [4.3f, 2.7f, 1.9f, 1.4f, 1.1f],
            EngineTorque = 900,
            TrafficLightsLayer = TrafficCars.SensedLayers,
            ObjetiveWayPoint = target.Transform,
        };
        // It starts disabled, so it is silent despite PlaysByItself; PoliceBeacons receives it
        // together with the script and both lights.
        var siren = new Speaker { Clip = Sounds.Siren, Loops = true, PlaysByItself = true, Reach = SirenReach, Enabled = false };
        car.With(
            new Body { Mass = Mass, CentreOfMass = new Vector3(0, 0.2f, 0), AngularDrag = 1, Friction = 0.2f, IsFast = true },
            new BoxCollider(look.BodySize) { Centre = look.BodyCentre },
            police,
            siren,
            new PoliceBeacons { Police = police, Red = model.Gadget.RedLight!, Blue = model.Gadget.BlueLight!, Siren = siren });
        return new SceneObject("Police").With(car, target);

        PoliceWheel AddWheel(int index)
        {
            var wheel = new WheelCollider { Radius = look.WheelRadius, Travel = SpringTravel, Grip = 2, Ground = LayerMask.Of(Layers.Ground) };
            // The mount sits half the spring travel, 0.1 m, above the wheel centre. One index
            // picks both the collider's place and the visible wheel, so the two orders must match.
            car.AddChild("Suspension", look.WheelCentre(index) + Vector3.UnitY * SpringTravel / 2).Add(wheel);
            return new PoliceWheel(wheel, model.Wheels[index].Transform);
        }
    }
}
