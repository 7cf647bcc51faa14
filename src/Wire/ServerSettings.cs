using System.Globalization;
using System.Net;

namespace Dromoria.Wire;

/// <summary>The "Server" section of the settings, which the game and the server must read alike.</summary>
public sealed record ServerSettings
{
    /// <summary>Where the game finds the server. Empty means on this machine, inside the game unless one already runs.</summary>
    public string Host { get; init; } = "";

    /// <summary>The interface that the server listens on.</summary>
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    public int HttpPort { get; init; } = 5080;

    public int RoomPort { get; init; } = 5055;

    public int ChatPort { get; init; } = 5056;

    public string HashKey { get; init; } = "";

    public string RoomAppId { get; init; } = "";

    public IReadOnlyList<string> ChatAppIds { get; init; } = [];

    /// <summary>The name or address to connect to.</summary>
    public string Address => Host.Length > 0 ? Host : IPAddress.Loopback.ToString();

    /// <summary>The start of every web address, spelled as a request will carry it, because request hashes cover it.</summary>
    public string HttpRoot => new UriBuilder(Uri.UriSchemeHttp, Address, HttpPort).Uri.GetLeftPart(UriPartial.Authority);

    /// <summary>Reads the section. A value that makes no sense is reported, and its default is used.</summary>
    public static ServerSettings Read(Func<string, string?> setting, Action<string> report)
    {
        var defaults = new ServerSettings();
        return new ServerSettings
        {
            Host = Checked(nameof(Host), "", IsHost, text => text),
            Listen = Checked(nameof(Listen), defaults.Listen, IsInterface, IPAddress.Parse),
            HttpPort = Checked(nameof(HttpPort), defaults.HttpPort, IsPort, int.Parse),
            RoomPort = Checked(nameof(RoomPort), defaults.RoomPort, IsPort, int.Parse),
            ChatPort = Checked(nameof(ChatPort), defaults.ChatPort, IsPort, int.Parse),
            HashKey = Text(nameof(HashKey)),
            RoomAppId = Text(nameof(RoomAppId)),
            ChatAppIds =
                Text(nameof(ChatAppIds)).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
        };

        string Text(string key) => setting($"Server:{key}")?.Trim() ?? "";

        T Checked<T>(string key, T fallback, Func<string, bool> isValid, Func<string, T> parse)
        {
            string text = Text(key);
            if (isValid(text))
            {
                return parse(text);
            }

            if (text.Length > 0)
            {
                report($"The setting Server:{key} cannot be \"{text}\".");
            }

            return fallback;
        }
    }

    /// <summary>Leaves out the keys, so that logging the settings gives nothing away.</summary>
    public override string ToString() => $"{Listen} (scores on TCP {HttpPort}, rooms on UDP {RoomPort}, chat on UDP {ChatPort})";

    private static bool IsHost(string text) => Uri.CheckHostName(text) is UriHostNameType.Dns or UriHostNameType.IPv4;

    private static bool IsInterface(string text) =>
        Uri.CheckHostName(text) == UriHostNameType.IPv4 && IPAddress.TryParse(text, out _);

    private static bool IsPort(string text) => ushort.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);
}
