/*
 * Builds every car of a game from its prefab, gives it an id, controls, looks and upgrades, and
 * sorts the cars into local, remote and rival. Fill is the entry point: it spawns the players
 * first, then the rivals, and last sets up the engine sounds relative to the local car. It expects
 * a local player in the list and empty car lists, since the count of rivals so far decides the
 * next slot.
 */
using System.Globalization;

namespace Torvello.Gameplay.Flow;

/// <summary>Puts the cars of a game on the road: in two staggered files, from the spawn point backwards.</summary>
internal sealed class StartingGrid(SceneObject carsRoot, Transform spawnPoint)
{
    private const float FileSpacing = 4;
    private const float RowSpacing = 3;
    private const int FirstRivalId = 1000;
    private const int RivalIdLimit = 9999;

    public CarController LocalCar { get; private set; } = null!;
    public List<CarController> RemoteCars { get; } = [];
    public List<CarController> Rivals { get; } = [];

    /// <summary>In a race the local player starts from the last slot, and the last rival takes the player's.</summary>
    public void Fill(IReadOnlyList<Player> players, IReadOnlyList<RaceCarType> rivals, bool canDrive)
    {
        // With one player and three rivals lastSlot is 3: the local car goes to slot 3, the rivals
        // would get 1, 2 and 3, and the last of them takes the vacated slot 0. Without rivals the
        // players keep their list order.
        int lastSlot = players.Count + rivals.Count - 1, localSlot = 0;
        foreach (var (slot, player) in players.Index())
        {
            var car = SpawnPlayer(player, player.Local && rivals.Count > 0 ? lastSlot : slot);
            car.SetCanShift(canDrive);
            if (player.Local)
            {
                (LocalCar, localSlot) = (car, slot);
            }
            else
            {
                RemoteCars.Add(car);
            }
        }
        foreach (var rival in rivals)
        {
            int slot = players.Count + Rivals.Count;
            Rivals.Add(SpawnRival(rival, slot == lastSlot ? localSlot : slot));
        }
        // Waits until all cars exist, because LocalCar is null until the loop over the players has
        // met the local one.
        foreach (var other in RemoteCars.Concat(Rivals))
        {
            other.Object.GetBelow<EngineSound>()?.Set3DVolume(LocalCar.Object);
        }
    }

    private CarController SpawnPlayer(Player player, int slot)
    {
        var car = Spawn(player.CarType, player.Id, slot, isOpponent: !player.Local);
        var looks = car.Object.Require<CarAccesories>();
        looks.SetPaint(player.PaintIndex);
        looks.SetWheel(player.WheelIndex);
        looks.SetSpoiler(player.SpoilerIndex);
        looks.SetExhaust(player.ExhaustIndex);
        car.Object.Require<CarUpgrades>().SetUpgrades(Configuration.Instance.Car.getUpgrades(player.CarType));
        return car;
    }

    private CarController SpawnRival(RaceCarType rival, int slot)
    {
        var car = Spawn(rival.CarType, UnusedId(), slot, isOpponent: true);
        car.Object.Add(new CarRace());
        // CarRace idles in neutral until the car may shift, so this holds the rival on the grid.
        car.SetCanShift(false);
        var looks = car.Object.Require<CarAccesories>();
        looks.SetPaint(rival.Piant, accesory: false);
        looks.SetSpoiler(0);
        looks.SetExhaust(0);
        var upgrades = car.Object.Require<CarUpgrades>();
        upgrades.SetUpgrades(rival.Upgrade);
        upgrades.SetRubberBanding();
        return car;
    }

    private CarController Spawn(eCar type, string id, int slot, bool isOpponent)
    {
        var template = PrefabsList.Instance.getCar(type) ?? throw new InvalidOperationException($"There is no template for {type}.");
        var car = template.Build().Require<CarController>();
        // Slot 0 is the spawn point itself; slot 3 stands 4 to the right and 9 back. Cars in the
        // same file are two rows, 6, apart.
        var offset = spawnPoint.Right * (slot % 2 * FileSpacing) - spawnPoint.Forward * (slot * RowSpacing);
        car.Transform.SetPose(spawnPoint.Position + offset, spawnPoint.Rotation);
        (car.Id, car.IsOpponentCar) = (id, isOpponent);
        ControlsManager.Instance.CreateControl(id);
        carsRoot.AddChild(car.Object);
        car.Object.GetBelow<EngineSound>()?.Enabled = true;
        return car;
    }

    // Two cars with one id would share their controls and their laps.
    private string UnusedId()
    {
        string id;
        do
        {
            // The host numbers players from 1 by list position, so the high range keeps rivals
            // clear of those ids.
            id = carsRoot.World.Random.Range(FirstRivalId, RivalIdLimit).ToString(CultureInfo.InvariantCulture);
        }
        while (ControlsManager.Instance.GetControls(id) is not null);
        return id;
    }
}
