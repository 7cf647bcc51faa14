/*
 * Maps call names to one scene's handlers, which NetSession runs through Invoke once a call is
 * due. The On overloads wrap a typed handler in a check of its arguments, and Bind stores it with
 * the rule for who may call. NetSession.OpenView puts an empty view in place, so a new scene must
 * bind its handlers again.
 */
namespace Dromoria.Engine.Net;

/// <summary>The calls that a scene takes from other players. Any other call, or one with other arguments, is dropped.</summary>
/// <remarks>Handlers get the true sender first. Dispose of the view when its scene ends.</remarks>
public sealed class NetView : IDisposable
{
    private readonly Dictionary<string, (From From, Action<NetPlayer, object[]> Run)> calls = [];

    /// <summary>Who may make a call.</summary>
    public enum From { Anyone, Host }

    internal NetView(INetListener? listener) => Listener = listener;

    internal INetListener? Listener { get; private set; }

    public NetView On(string name, From from, Action<NetPlayer> handler) => Bind(name, from, (sender, values) =>
    {
        if (values is [])
        {
            handler(sender);
        }
    });

    public NetView On<T1>(string name, From from, Action<NetPlayer, T1> handler) => Bind(name, from, (sender, values) =>
    {
        // Needs exactly one value whose runtime type fits: with T1 as int, [5] runs the handler,
        // while [5, 6], ["5"] and [null] do nothing.
        if (values is [T1 a])
        {
            handler(sender, a);
        }
    });

    public NetView On<T1, T2>(string name, From from, Action<NetPlayer, T1, T2> handler) => Bind(name, from, (sender, values) =>
    {
        if (values is [T1 a, T2 b])
        {
            handler(sender, a, b);
        }
    });

    public NetView On<T1, T2, T3>(string name, From from, Action<NetPlayer, T1, T2, T3> handler) =>
        Bind(name, from, (sender, values) =>
        {
            if (values is [T1 a, T2 b, T3 c])
            {
                handler(sender, a, b, c);
            }
        });

    public NetView On<T1, T2, T3, T4>(string name, From from, Action<NetPlayer, T1, T2, T3, T4> handler) =>
        Bind(name, from, (sender, values) =>
        {
            if (values is [T1 a, T2 b, T3 c, T4 d])
            {
                handler(sender, a, b, c, d);
            }
        });

    public NetView On<T1, T2, T3, T4, T5>(string name, From from, Action<NetPlayer, T1, T2, T3, T4, T5> handler) =>
        Bind(name, from, (sender, values) =>
        {
            if (values is [T1 a, T2 b, T3 c, T4 d, T5 e])
            {
                handler(sender, a, b, c, d, e);
            }
        });

    public void Dispose()
    {
        // The session may still hold this view, so later calls must find no handler and later
        // notices no listener.
        calls.Clear();
        Listener = null;
    }

    internal void Invoke(NetPlayer sender, string name, object[] arguments)
    {
        // IsHost is checked against the session's host at this moment, not when the call was sent.
        if (calls.TryGetValue(name, out var call) && (call.From == From.Anyone || sender.IsHost))
        {
            call.Run(sender, arguments);
        }
    }

    private NetView Bind(string name, From from, Action<NetPlayer, object[]> run)
    {
        // Add throws if the name is already bound, so overloads that differ only in arguments
        // cannot share one.
        calls.Add(name, (from, run));
        return this;
    }
}
