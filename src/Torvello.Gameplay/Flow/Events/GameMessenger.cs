namespace Torvello.Gameplay.Flow;

/// <summary>Carries the city's events to the quests and achievements. Listeners run inside the sender's call, in the order they joined.</summary>
public static class GameMessenger
{
    private static readonly string[] Keys = Enum.GetNames<GameMessageType>();

    private static Broadcaster Events => World.Current.Events;

    public static void Broadcast(GameMessageType type) => Events.Send(Keys[(int)type]);

    public static void Broadcast(GameMessageType type, int amount) => Events.Send(Keys[(int)type], amount);

    public static void AddListener(GameMessageType type, Action listener) => Events.Listen(Keys[(int)type], listener);

    public static void AddListener(GameMessageType type, Action<int> listener) => Events.Listen(Keys[(int)type], listener);

    public static void RemoveListener(GameMessageType type, Action listener) => Events.Forget(Keys[(int)type], listener);

    public static void RemoveListener(GameMessageType type, Action<int> listener) => Events.Forget(Keys[(int)type], listener);
}
