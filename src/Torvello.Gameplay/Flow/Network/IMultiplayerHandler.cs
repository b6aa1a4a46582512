/*
 * Separates MultiplayerController from the transport: the controller calls these methods to open,
 * join or leave a room and to send text, and hears back as a listener.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>A way of carrying the game's messages between devices.</summary>
public interface IMultiplayerHandler
{
    void SignIn(Action<bool> callback);

    void LeaveRoom();

    void CreateWithInvitationScreen(int minOpponents, int maxOpponents, GameCreated? callback);

    void CreateQuickMatch(int minOpponents, int maxOpponents, GameCreated? callback);

    /// <summary>
    /// The joining side's entry, called by JoinToMatch; LANMultiplayer connects to its Ip here.
    /// </summary>
    void AccesptFromInbox();

    void SendPacket(string message);

    void SendPacket(string message, string participantId);

    bool IsLogedIn();

    string GetSelf();

    string GetServerId();

    List<string> GetParticipantsIds();

    void AddListener(IMultiplayerHandlerListener listener);

    void RemoveListener(IMultiplayerHandlerListener listener);

    void RemoveAllListener();
}
