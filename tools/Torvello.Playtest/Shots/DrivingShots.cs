/*
 * Plays short scripted games and photographs the driving views and the in-game screens as they
 * come up. Sittings pairs each script with the names of its pictures. Take runs a script once for
 * each language in which one of its names is wanted, from the start and in a new world. A Sitting
 * holds that world: the script calls Start first, then Shoot at each moment, and Dispose ends it.
 * The views need no language and run in worlds of their own.
 */
namespace Torvello.Playtest;

/// <summary>The driving views, and the city's screens in both languages, each at a real moment of a game.</summary>
public static class DrivingShots
{
    /// <summary>
    /// The names decide only whether a script runs. Once it runs, it goes through all its moments,
    /// as later ones depend on earlier ones.
    /// </summary>
    private static readonly (string[] Names, Action<Sitting> Play)[] Sittings =
    [
        (["GuiControlSelection", "GuiJoystick", "GuiMinimap", "GuiSpeedRadar", "GuiPause", "GuiAccessFootball", "GuiAccessMissionFreeride"], FreeRide),
        (["GuiTutorialMission", "GuiSemaforo", "GuiMission", "GuiMission-won", "GuiGameOver"], WonMission),
        (["GuiMission-truck"], Truck),
        (["GuiMission-parking", "GuiMission-lost", "GuiGameOver-lost"], LostMission),
        (["GuiMission-race", "GuiPause-race", "GuiGameOver-race"], Race),
        (["GuiMission-challenge", "GuiMissionDrift", "GuiGameOverFreeride"], Challenge),
    ];

    public static void Take(Studio studio)
    {
        if (studio.Wants("view-"))
        {
            Views(studio);
        }
        foreach (var (language, code) in new[] { (eLanguague.En, "en"), (eLanguague.Zh, "zh") })
        {
            foreach (var (_, play) in Sittings.Where(sitting => sitting.Names.Any(name => studio.Wants($"screen-{name}-{code}"))))
            {
                using var sitting = new Sitting(studio, language, code);
                play(sitting);
            }
        }
    }

    private static void Views(Studio studio)
    {
        // The block closes this world before the stunt's world starts.
        using (var world = Outing.Start(car: eCar.carMustang))
        {
            world.RunSeconds(3);
            world.Input.Gamepad.RightTrigger = 0.45f;
            world.RunSeconds(1.5f);
            // C is tapped after each picture, the last included, which brings the near view back
            // for the fast picture.
            foreach (string view in (string[])["view-near", "view-far", "view-cockpit"])
            {
                studio.Shoot(world, view);
                world.Tap(Key.C);
            }
            world.Hold(Key.Up, 4);
            studio.Shoot(world, "view-near-fast");
        }
        using (var world = Outing.Start(type: eMission.extreme).WaitForGreen())
        {
            world.Hold(Key.Up, 3);
            studio.Shoot(world, "view-stunt");
        }
        // One car stands for each type of dashboard, so cars that share one do not give the same
        // picture twice. The type is read from a car built for the purpose.
        foreach (var car in Content.CarCatalogue.All.DistinctBy(car => car.Build().Require<CarAccesories>().DashboardType))
        {
            using var world = Outing.Start(car: car.CarType, prepare: _ => Configuration.Instance.Car.setCamera(CarCamerasController.CockpitView));
            world.RunSeconds(1.5f);
            studio.Shoot(world, $"view-cockpit-{Game.Instance.CarObject!.Require<CarAccesories>().DashboardType.ToString().ToLowerInvariant()}");
        }
    }

    private static void FreeRide(Sitting sitting)
    {
        var world = sitting.Start(eMission.freeride, eCar.carCamaro);
        world.RunSeconds(3);
        GuiManager.Instance.AddGui("GuiControlSelection");
        sitting.Shoot("GuiControlSelection");
        // Press waits for each button to come to rest, so no pause is needed between the two.
        world.Press("btnSteering");
        world.Press("btnClose");
        world.Hold(Key.Down, 1);
        sitting.Shoot("GuiJoystick");
        world.Hold(Key.Up, 2);
        sitting.Shoot("GuiMinimap");
        GuiManager.Instance.AddGui<GuiSpeedRadar>().setVelocity(212, 500, beaten: true);
        sitting.Shoot("GuiSpeedRadar");
        world.Tap(Key.P);
        sitting.Shoot("GuiPause");
        // Closes the pause, so that game time runs again for the steps below.
        world.Tap(Key.P);
        world.PutCar(world.Require<MissionsFreeRideManager>().getAccessPositions()[0], Quaternion.Identity);
        world.RunSeconds(2);
        // The explaining page comes first; its button leads on to the access screen proper.
        sitting.Shoot("GuiAccessMissionFreeride-how");
        world.Press("btnNextTutorial");
        sitting.Shoot("GuiAccessMissionFreeride");
        world.PutCar(world.Require<AccessMissionFootball>().Transform.Position, Quaternion.Identity);
        world.RunSeconds(2);
        sitting.Shoot("GuiAccessFootball");
    }

    private static void WonMission(Sitting sitting)
    {
        var world = sitting.Start(eMission.arrive);
        world.RunSeconds(3);
        sitting.Shoot("GuiTutorialMission");
        // Enter puts the instructions away. With the settling time, the lights are shot 1.3 s
        // later.
        world.Tap(Key.Enter);
        world.RunSeconds(0.8f);
        sitting.Shoot("GuiSemaforo");
        world.WaitForGreen().Hold(Key.Up, 3);
        Game.Instance.AddOvertake();
        sitting.Shoot("GuiMission");
        world.CarryToFinish();
        sitting.Shoot("GuiMission-won");
        world.AwaitScreen("GuiGameOver");
        world.RunSeconds(3);
        sitting.Shoot("GuiGameOver");
    }

    private static void Truck(Sitting sitting)
    {
        var world = sitting.Start(eMission.truck).WaitForGreen();
        world.Hold(Key.Up, 1.5f);
        sitting.Shoot("GuiMission-truck");
    }

    private static void LostMission(Sitting sitting)
    {
        var world = sitting.Start(eMission.park).WaitForGreen();
        var mission = (ParkingMission)Game.Instance.MissionManager.MissionInstance!;
        // The car is carried only until the parking phase begins, then set down 4.5 behind the
        // zone's origin, in line with it. The mission then finishes without its being parked any
        // further, which gives the lost screens.
        world.CarryToFinish(until: () => mission.Parking);
        world.PutCar(mission.ParkZone.Transform.ToWorld(new(0, 0.1f, -4.5f)), mission.ParkZone.Transform.Rotation);
        world.RunSeconds(1);
        sitting.Shoot("GuiMission-parking");
        world.Skip(() => mission.Finished);
        sitting.Shoot("GuiMission-lost");
        world.AwaitScreen("GuiGameOver");
        sitting.Shoot("GuiGameOver-lost");
    }

    private static void Race(Sitting sitting)
    {
        var world = sitting.Start(eMission.race).WaitForGreen();
        world.Hold(Key.Up, 2);
        sitting.Shoot("GuiMission-race");
        world.Tap(Key.P);
        world.RunSeconds(2);
        sitting.Shoot("GuiPause-race");
        world.Tap(Key.P);
        world.CarryToFinish();
        world.AwaitScreen("GuiGameOver");
        world.RunSeconds(2);
        sitting.Shoot("GuiGameOver-race");
    }

    private static void Challenge(Sitting sitting)
    {
        var world = sitting.Start(eMission.velocity).WaitForGreen();
        world.Hold(Key.Up, 7);
        sitting.Shoot("GuiMission-challenge");
        var banner = GuiManager.Instance.AddGui("GuiMissionDrift");
        sitting.Shoot("GuiMissionDrift");
        // The banner was added by hand, so it is also removed by hand; otherwise it could still be
        // there in the last picture.
        GuiManager.Instance.DestroyGui(banner);
        world.AwaitScreen("GuiGameOverFreeride");
        sitting.Shoot("GuiGameOverFreeride");
    }

    /// <summary>One game in one language.</summary>
    private sealed class Sitting(Studio studio, eLanguague language, string code) : IDisposable
    {
        private const float SettlingSeconds = 0.5f;

        private World? _world;

        /// <summary>
        /// Call it once for each sitting: a second call would replace the world without disposing
        /// of the first.
        /// </summary>
        public World Start(eMission type, eCar? car = null) => _world = Outing.Start(0, type, 0, car, world =>
        {
            (world.Display.Width, world.Display.Height) = studio.Size;
            Configuration.Instance.setLanguague(language);
            MyStore.Instance.GiveCoins(12450, eCurrency.coin1);
        });

        /// <summary>
        /// Needs Start to have run. The half second that passes first is part of each script's
        /// timing.
        /// </summary>
        public void Shoot(string screen)
        {
            _world!.RunSeconds(SettlingSeconds);
            studio.Shoot(_world!, $"screen-{screen}-{code}");
        }

        public void Dispose() => _world?.Dispose();
    }
}
