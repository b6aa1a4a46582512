/*
 * Carries two flags that start false, so a game counts as neither server nor multiplayer until
 * they are set; packets go nowhere, whatever the flags say.
 */
namespace Torvello.Gameplay.Flow;

public sealed class MultiplayerController : Component
{
    public static MultiplayerController Instance => World.Current.Shared<MultiplayerController>();
    public bool IsServer { get; set; }
    public bool IsMultiplayerGame { get; set; }
    public string GetSelfID() => "";
    public void SendPacket(string message) { }
    public void SendPacketToServer(string message) { }
}
