namespace Torvello.Gameplay.Flow;

/// <summary>The players whose cars a game spawns: the local one first, then those heard of over the network.</summary>
public sealed class PlayersManager : Component
{
    private const string MessageKind = "P";
    private const int MessageFields = 8;
    private const string Unnumbered = "0";

    public static PlayersManager Instance => World.Current.Require<PlayersManager>();

    public List<Player> Players { get; set; } = [];

    /// <summary>Updates the players with the same network id; when there are none, appends this one and returns true.</summary>
    public bool AddPlayer(Player player)
    {
        var known = Players.FindAll(other => other.NetworkId == player.NetworkId);
        foreach (var other in known)
        {
            other.Id = player.Id;
            other.CarType = player.CarType;
            other.PaintIndex = player.PaintIndex;
            other.WheelIndex = player.WheelIndex;
            other.SpoilerIndex = player.SpoilerIndex;
            other.ExhaustIndex = player.ExhaustIndex;
        }
        if (known.Count == 0)
        {
            Players.Add(player);
        }
        return known.Count == 0;
    }

    public void CreateLocalPlayer()
    {
        var saved = Configuration.Instance.Car;
        var car = saved.SelectedCar;
        AddPlayer(new Player(Unnumbered, car, saved.getPaint(car), saved.getWheel(car), saved.getSpoiler(car), saved.getExhaust(car), local: true, ""));
    }

    /// <summary>Merges the player of a split message. One that is malformed, or names a car or an item that does not exist, changes nothing.</summary>
    public bool CreateReceivedPlayer(string[] fields) => ReadPlayer(fields) is { } player && AddPlayer(player);

    public string CreateMessage(Player player) => FormattableString.Invariant(
        $"{MessageKind}/{player.Id}/{(int)player.CarType}/{player.PaintIndex}/{player.WheelIndex}/{player.SpoilerIndex}/{player.ExhaustIndex}/{player.NetworkId}");

    /// <summary>Takes in a peer's player. The host then numbers the newcomers and tells everybody the whole list.</summary>
    public void OnMessageReceived(string[] fields)
    {
        if (fields is not [MessageKind, ..] || ReadPlayer(fields) is not { } received)
        {
            return;
        }
        AddPlayer(received);
        if (MultiplayerController.Instance is not { IsServer: true } network)
        {
            return;
        }
        foreach (var (position, player) in Players.Index())
        {
            if (player.Id == Unnumbered)
            {
                player.Id = StoredNumber.Write(position + 1);
            }
            network.SendPacket(CreateMessage(player));
        }
    }

    public void OnConnect(bool success)
    {
        if (MultiplayerController.Instance is not { } network)
        {
            return;
        }
        foreach (var player in Players.Where(player => player.Local))
        {
            player.NetworkId = network.GetSelfID();
            if (!network.IsServer)
            {
                network.SendPacketToServer(CreateMessage(player));
            }
        }
    }

    public string GetID() => throw new NotImplementedException("The player list has no id of its own.");

    protected override void OnCreate() => this.KeepIfFirst();

    private static Player? ReadPlayer(string[] fields)
    {
        if (fields.Length >= MessageFields
            && StoredNumber.TryRead(fields[2], out int car) && PrefabsList.Instance.getCar((eCar)car) is { } template
            && TryReadItem(fields[3], template.Paints.Count, out int paint)
            && TryReadItem(fields[4], template.Wheels.Count, out int wheel)
            && TryReadItem(fields[5], template.Spoilers.Count, out int spoiler)
            && TryReadItem(fields[6], template.Exhausts.Count, out int exhaust))
        {
            return new Player(fields[1], (eCar)car, paint, wheel, spoiler, exhaust, local: false, fields[7]);
        }
        return null;
    }

    // 0 is every car's default choice, also where it has no item of the kind.
    private static bool TryReadItem(string field, int itemCount, out int index) =>
        StoredNumber.TryRead(field, out index) && index >= 0 && index < Math.Max(itemCount, 1);
}
