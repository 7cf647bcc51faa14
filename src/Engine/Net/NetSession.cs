using Dromoria.Wire;

namespace Dromoria.Engine.Net;

/// <summary>What a LAN game and an internet room share: players, a host, and calls by name delivered in the frame loop.</summary>
public abstract class NetSession
{
    private const string SeatsCall = "$seats";
    private const int MaxWaitingCalls = 1024;

    /// <summary>Keeps a flood from stalling a frame.</summary>
    private const int MaxEventsPerFrame = 2048;

    private readonly List<NetPlayer> players = [];
    private readonly List<RemoteCall> waiting = [];
    private NetView view = new(null);

    /// <summary>Who receives a call.</summary>
    public enum To { Host, Others, Everyone }

    /// <summary>In order of arrival, the local player included. A LAN guest knows only the host and itself.</summary>
    public IReadOnlyList<NetPlayer> Players => players;

    public NetPlayer? LocalPlayer { get; protected set; }

    /// <summary>The LAN game's server or the room's master.</summary>
    public NetPlayer? Host { get; protected set; }

    public bool IsHost => Host is { IsLocal: true };

    /// <summary>While false, calls and notices are held in order. Takes effect at once, even from inside a handler.</summary>
    public bool IsDelivering { get; set; } = true;

    /// <summary>While false, outgoing calls are dropped.</summary>
    public bool IsSending { get; set; } = true;

    /// <summary>Stamped on every call. Calls from an earlier level are dropped; those from a later one wait for it.</summary>
    public int LevelPrefix { get; set; }

    protected Link? Link { get; set; }

    protected INetListener? Listener => view.Listener;

    /// <summary>Starts the list of calls for a new scene, in place of the last scene's.</summary>
    public NetView OpenView(INetListener? listener = null) => view = new NetView(listener);

    /// <summary>Makes a call that arrives once and in order. The local player's own copy runs before this returns.</summary>
    public void Call(To target, string name, params object[] arguments) => Call(target, name, arguments, Delivery.Reliable);

    public void Call(NetPlayer target, string name, params object[] arguments)
    {
        if (target.IsLocal)
        {
            CallSelf(name, arguments);
        }
        else
        {
            Transmit(target.Id, name, arguments, Delivery.Reliable);
        }
    }

    /// <summary>Makes a call that may be lost or overtake reliable ones, but never follows a newer streamed call.</summary>
    public void Stream(To target, string name, params object[] arguments) => Call(target, name, arguments, Delivery.Latest);

    /// <summary>Host only: tells everyone who has which seat, so that a player can be held to speaking for its own.</summary>
    public void AssignSeats(IEnumerable<NetPlayer> bySeat) =>
        Call(To.Everyone, SeatsCall, [.. bySeat.Select(player => player.Id)]);

    /// <summary>Leaves the session and forgets all that was held. Harmless when there is none.</summary>
    public virtual void Disconnect()
    {
        Link?.Dispose();
        Link = null;
        players.Clear();
        waiting.Clear();
        LocalPlayer = Host = null;
        LevelPrefix = 0;
        IsDelivering = IsSending = true;
    }

    /// <summary>Runs the handlers of all that has arrived.</summary>
    public void Deliver()
    {
        for (int count = 0; count < MaxEventsPerFrame && IsDelivering && Link is not null; count++)
        {
            if (TakeDueCall() is { } call)
            {
                Run(call);
            }
            else if (Link.TryTake(out var next))
            {
                Handle(next);
            }
            else
            {
                break;
            }
        }
    }

    protected abstract void Handle(LinkEvent next);

    /// <summary>Sends a call's packet to a player id, <see cref="Protocol.ToHost"/> or <see cref="Protocol.ToOthers"/>.</summary>
    protected abstract void Route(int target, Packet packet, Delivery delivery);

    protected NetPlayer? FindPlayer(int id) => players.Find(player => player.Id == id);

    protected NetPlayer AddPlayer(int id, string address = "")
    {
        players.Add(new NetPlayer(this, id) { Address = address });
        return players[^1];
    }

    protected void RemovePlayer(NetPlayer player)
    {
        players.Remove(player);
        waiting.RemoveAll(call => call.Sender == player);
        Listener?.OnPlayerLeft(player);
    }

    protected void Receive(NetPlayer? sender, Packet packet)
    {
        if (sender is not null && packet is (Op.Call, [int, int prefix, string name, .. var arguments]))
        {
            Accept(new RemoteCall(sender, prefix, name, arguments));
        }
    }

    protected void LoseConnection(DisconnectCause cause)
    {
        Disconnect();
        Listener?.OnDisconnected(cause);
    }

    private void Call(To target, string name, object[] arguments, Delivery delivery)
    {
        bool toOwnHost = target == To.Host && IsHost;
        if (!toOwnHost)
        {
            Transmit(target == To.Host ? Protocol.ToHost : Protocol.ToOthers, name, arguments, delivery);
        }

        if (toOwnHost || target == To.Everyone)
        {
            CallSelf(name, arguments);
        }
    }

    private void Transmit(int target, string name, object[] arguments, Delivery delivery)
    {
        if (!IsSending || LocalPlayer is null)
        {
            return;
        }

        Route(target, new Packet(Op.Call, [target, LevelPrefix, name, .. arguments]), delivery);
        Link?.Flush();
    }

    private void CallSelf(string name, object[] arguments)
    {
        if (IsSending && LocalPlayer is not null)
        {
            Accept(new RemoteCall(LocalPlayer, LevelPrefix, name, arguments));
        }
    }

    private void Accept(RemoteCall call)
    {
        if (IsDelivering && call.LevelPrefix <= LevelPrefix)
        {
            Run(call);
        }
        else if (waiting.Count < MaxWaitingCalls)
        {
            waiting.Add(call);
        }
    }

    private RemoteCall? TakeDueCall()
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            var call = waiting[i];
            if (call.LevelPrefix > LevelPrefix)
            {
                continue;
            }

            waiting.RemoveAt(i);
            return call;
        }
        return null;
    }

    private void Run(RemoteCall call)
    {
        if (call.LevelPrefix != LevelPrefix)
        {
            return;
        }

        if (call.Name != SeatsCall)
        {
            view.Invoke(call.Sender, call.Name, call.Arguments);
        }
        else if (call.Sender.IsHost)
        {
            TakeSeats(call.Arguments);
        }
    }

    private void TakeSeats(object[] idsBySeat)
    {
        foreach (var player in players)
        {
            player.Seat = Array.IndexOf(idsBySeat, player.Id);
        }
    }

    private sealed record RemoteCall(NetPlayer Sender, int LevelPrefix, string Name, object[] Arguments);
}
