using System.Text.Json;
using Dromoria.Core;
using Dromoria.Engine.Net;

namespace Dromoria.Online;

/// <summary>Listens for room invitations for as long as the game runs, and has the current screen's header show them.</summary>
public sealed class DMRChat : Component, IChatListener
{
    public const string GAME_VERSION = "1.0";

    /// <summary>Nothing is heard this long after an invitation, nor in the game's first seconds.</summary>
    public const float QuietSeconds = 5;

    public static readonly string[] CHANNELS = ["global"];

    private static int currentAppID;
    private static float lastReceiveRoomName;

    public static ChatClient? chatClient { get; private set; }

    /// <summary>The room of the last invitation.</summary>
    public static string roomName { get; private set; } = "";

    public static string inviteUser { get; private set; } = "";

    private static IReadOnlyList<string> CHAT_APP_ID => Network.Server.ChatAppIds;

    public static void connect()
    {
        if (CHAT_APP_ID.Count > 0)
        {
            chatClient?.Connect(
                CHAT_APP_ID[currentAppID % CHAT_APP_ID.Count], GAME_VERSION, ProfileManager.userProfile.PlayerName);
        }
    }

    public void init() => chatClient = new ChatClient(this, Network.Server.Address, Network.Server.ChatPort) { Region = "ASIA" };

    public void OnConnected() => chatClient?.Subscribe(CHANNELS);

    /// <summary>Tries the next application id. The client itself waits longer after each failure.</summary>
    public void OnDisconnected()
    {
        currentAppID++;
        connect();
    }

    public void OnMessages(string channel, IReadOnlyList<string> senders, IReadOnlyList<string> messages)
    {
        int pick = Random.Shared.Next(messages.Count);
        if (GameTime.Real - lastReceiveRoomName <= QuietSeconds || Parse(messages[pick]) is not { } message)
        {
            return;
        }

        inviteUser = senders[pick];
        if (message is not { isInvite: true, mes: { } room })
        {
            return;
        }

        // The player's own invitation comes back too, and is shown like anyone's.
        (roomName, lastReceiveRoomName) = (room, GameTime.Real);
        Scenes.Find<BaseHeaderMenu>()?.showInvite(inviteUser);
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnFrame() => chatClient?.Service();

    protected override void OnQuit() => chatClient?.Disconnect();

    private static DMRMessage? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<DMRMessage>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
