using System.Text.Json;
using Dromoria.Engine.Net;
using Dromoria.Wire;

namespace Dromoria.Online;

// Finding a room: the invited one, any open one, or a new one; and what to say when the connection fails.
public sealed partial class InternetGameMenu : IRoomListener
{
    private const string GameVersion = "Dromoria 2";
    private const string TryLater = "  Please  try  again  later.";

    private static readonly Dictionary<int, string> Notices = new()
    {
        [1022] = "This  game  has  been  blocked  by  your  firewall!",
        [1023] = "No  internet  connection!" + TryLater,
        [1039] = "Socket  failure!" + TryLater,
        [1040] = "Client  timeout  disconnect!" + TryLater,
        [1041] = "Server  timeout  disconnect!" + TryLater,
        [1042] = "Server  is  full!" + TryLater,
        [1043] = "Server  has  disconnected  you!",
        [32753] = "Authentication  expired!" + TryLater,
        [32756] = "Your  regional  IP  has  been  banned  from  server!",
        [32757] = "Server  is  full!" + TryLater,
        [32767] = "Invalid  Authentication!" + TryLater,
    };

    public void logServerMessage(int disconnectCause)
    {
        serverConnectionDetails = Notices.GetValueOrDefault(disconnectCause, "Some  errors  has  occured!" + TryLater);
        messageTextDialog.Text = serverConnectionDetails;
        noticeDialog.Show();
    }

    public void OnJoinedLobby()
    {
        isJoinInvitedRoom &= DMRChat.roomName != "";
        if (isJoinInvitedRoom)
        {
            Net.JoinRoom(DMRChat.roomName);
        }
        else
        {
            Net.JoinRandomRoom();
        }
    }

    public void OnJoinRoomFailed() => Net.JoinRandomRoom();

    public void OnRandomJoinFailed() => Net.CreateRoom(MaxConnections);

    public void OnCreatedRoom() =>
        DMRChat.chatClient?.Publish(DMRChat.CHANNELS[0], JsonSerializer.Serialize(new DMRMessage(true, Net.RoomName)));

    public void OnJoinedRoom()
    {
        lastWaitTime = GameTime.SceneTime;
        SetJoined(true);
    }

    /// <summary>Whether in a room or not, the count-down stops here: nothing more will come of it.</summary>
    public void OnDisconnected(DisconnectCause cause)
    {
        isConnectionLost = true;
        RefundUnlessJoined();
        logServerMessage((int)cause);
    }

    private void Connect()
    {
        // A connection left over from another visit would give no notice of its room, and the screen would wait for ever.
        Net.Disconnect();
        Net.PlayerName = User.PlayerName;
        Net.SetProperties(("CarID", User.SelectedCar), ("FaceID", User.FacebookID), ("Avatar", User.AvatarID));
        Net.Connect(Network.Server.Address, Network.Server.RoomPort, Network.Server.RoomAppId, GameVersion);
    }
}
