/*
 * Starts one outing with the ramps and cameras of the quests armed, lets the city run for 20
 * seconds and then photographs it from chosen places. After the first picture, the game's own
 * cameras give way to one that Shoot moves about. ShootBeside states a view relative to a thing's
 * place and rotation. The pictures share that world, so the knock that ShootWalker gives the
 * walker comes before all the views below it.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Close looks at what lives in the city, with the quests' cameras and ramps switched on.</summary>
public static class CityLifeShots
{
    private const string Prefix = "life-";

    public static void Take(Studio studio)
    {
        if (!studio.Wants(Prefix))
        {
            return;
        }

        using var world = Outing.Start(seed: 1, prepare: _ => ArmQuests());
        world.RunSeconds(20);
        studio.Shoot(world, Prefix + "start");

        // Switched off only after the opening picture, which is seen through the game's own view.
        foreach (var other in world.All<Camera>())
        {
            other.Enabled = false;
        }

        var camera = world.Spawn(new SceneObject("Photographer")).Add(new Camera { Layers = LayerMask.All.Without(Layers.Gui) });
        Shoot("crossing", new(3, 2.2f, 104), new(-3, 3.5f, 140));
        Shoot("traffic", new(0, 26, 92), new(-5, 0, 145));
        ShootWalker();
        ShootBeside("camera", SpeedCameras.Spots[0].Position, SpeedCameras.Spots[0].Rotation, new(-5, 2.2f, -20), new(-9, 4.5f, 0));
        ShootBeside("billboard", Billboards.Spots[1].Position, Billboards.Spots[1].Rotation, new(-5, 2.2f, -22), new(-3, 5.5f, 0));
        ShootBeside("ramps", CityRamps.QuestSites[2].Foot.AtHeight(), CityRamps.QuestSites[2].Rotation, new(-9, 3, -14), new(-3, 2, 10));
        ShootBeside("football", CityPlaces.Pitch.Centre.AtHeight(), Turn.Yaw(90), new(5, 3, -9), new(0, 2, 30));
        ShootBeside("goal", CityPlaces.Pitch.Centre.AtHeight(), Turn.Yaw(90), new(9, 2.5f, 32), new(0, 2.5f, 52));
        ShootBeside("police", PoliceCar.Post, Quaternion.Identity, new(-6, 2, 9), new(0, 1, 0));
        var ship = world.Require<Ships>().Transform;
        ShootBeside("ship", ship.Position, ship.Rotation, new(85, 8, 50), new(0, 8, 0));

        void Shoot(string name, Vector3 eye, Vector3 subject)
        {
            camera.Transform.SetPose(eye, Turn.Facing(subject - eye));
            studio.Shoot(world, Prefix + name);
        }

        // Eye and subject are given in the thing's own axes, turned by its rotation and then moved
        // to its place. The walker's eye point of (1.2, 1.5, 4.5) is thus 4.5 ahead of it,
        // whichever way it faces.
        void ShootBeside(string name, Vector3 origin, Quaternion frame, Vector3 eye, Vector3 subject) =>
            Shoot(name, origin + frame.Apply(eye), origin + frame.Apply(subject));

        void ShootWalker()
        {
            var walker = world.Require<Peaton>().Transform;
            // Kept from before the hit, so that the second picture is framed on the place where
            // the walker stood, not on where it has been thrown.
            var (place, heading) = (walker.Position, walker.Rotation);
            ShootBeside("walker", place, heading, new(1.2f, 1.5f, 4.5f), new(0, 1, 0));

            var car = Game.Instance.CarController!;
            // The car starts 6 behind the walker at a speed of 14, which covers that in about 0.43
            // s, so some 0.2 s of the 0.65 s are left for the fall.
            car.Transform.SetPose(place - heading.Apply(Vector3.UnitZ * 6), heading);
            car.CarRigidbody.Velocity = heading.Apply(Vector3.UnitZ * 14);
            world.RunSeconds(0.65f);
            ShootBeside("ragdoll", place, heading, new(6, 2.2f, 8), new(0, 1.2f, 3));
        }
    }

    private static void ArmQuests()
    {
        for (int id = 0; id < CityRamps.QuestSites.Count; id++)
        {
            QuestManager.SetRampActive(id, true);
        }

        for (int id = 0; id < SpeedCameras.Spots.Count; id++)
        {
            QuestManager.SetRadarActive(id, true);
        }
    }
}
