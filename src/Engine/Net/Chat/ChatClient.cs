using Dromoria.Wire;

namespace Dromoria.Engine.Net;

/// <summary>The client of the chat service. It paces its own attempts, so a listener may reconnect on every disconnect.</summary>
public sealed class ChatClient(IChatListener listener, string host, int port)
{
    private const int MaxEventsPerService = 256;
    private static readonly TimeSpan ShortestPause = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(30);

    private readonly List<(string Channel, string Sender, string Text)> arrived = [];
    private Link? link;
    private Connection? server;
    private Packet? pendingHello;
    private TimeSpan pause;
    private long lastFailure;

    /// <summary>Only clients of the same region and version hear each other.</summary>
    public string Region { get; set; } = "";

    /// <summary>The clock that times the pause between attempts.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public bool IsConnected => server is not null;

    /// <summary>Connects in a coming service call. After failures it first waits, twice as long each time.</summary>
    public void Connect(string appId, string version, string userId)
    {
        Disconnect();
        pendingHello = new Packet(Op.Hello, Protocol.ClipName(appId), version, Protocol.ClipName(userId), Region);
    }

    public void Subscribe(params string[] channels)
    {
        foreach (string channel in channels)
        {
            server?.Send(new Packet(Op.Subscribe, channel));
        }
    }

    /// <summary>Sends to every subscriber, the sender included. Does nothing while disconnected.</summary>
    public void Publish(string channel, string message) => server?.Send(new Packet(Op.Publish, channel, message));

    /// <summary>Closes the connection without a notice.</summary>
    public void Disconnect()
    {
        link?.Dispose();
        link = null;
        server = null;
        pendingHello = null;
    }

    /// <summary>Call once a frame.</summary>
    public void Service()
    {
        if (pendingHello is not null && Time.GetElapsedTime(lastFailure) >= pause)
        {
            link = Link.Connect(host, port, pendingHello);
            pendingHello = null;
        }
        for (int count = 0; count < MaxEventsPerService && link is not null && link.TryTake(out var next); count++)
        {
            Handle(next);
        }

        if (arrived.Count > 0)
        {
            DeliverMessages();
        }
    }

    private void Handle(LinkEvent next)
    {
        switch (next)
        {
            case LinkEvent.Opened(var connection, _):
                server = connection;
                pause = TimeSpan.Zero;
                listener.OnConnected();
                break;
            case LinkEvent.Closed:
                Disconnect();
                lastFailure = Time.GetTimestamp();
                pause = TimeSpan.FromTicks(Math.Clamp(2 * pause.Ticks, ShortestPause.Ticks, LongestPause.Ticks));
                listener.OnDisconnected();
                break;
            case LinkEvent.Received(_, (Op.Published, [string channel, string sender, string text]), _):
                arrived.Add((channel, Protocol.ClipName(sender), text));
                break;
        }
    }

    private void DeliverMessages()
    {
        var batches = arrived.ToLookup(message => message.Channel);
        arrived.Clear();
        foreach (var batch in batches)
        {
            listener.OnMessages(batch.Key, [.. batch.Select(line => line.Sender)], [.. batch.Select(line => line.Text)]);
        }
    }
}
