using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Net;

namespace Dromoria.Wire;

/// <summary>The "Server" section of the settings, which the game and the server must read alike.</summary>
public sealed record ServerSettings
{
    private const string Section = "Server";
    private const int LeastConnections = 1000;

    /// <summary>Where the game finds the server. Empty means on this machine, inside the game unless one already runs.</summary>
    [Description("The server that the game plays through; empty for one inside the game, on loopback")]
    public string Host { get; init; } = "";

    /// <summary>The interface that the server listens on.</summary>
    [Description("The address that the server listens on; 0.0.0.0 for every one")]
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    [Description("The TCP port of the scores and the time check")]
    public int HttpPort { get; init; } = 5080;

    [Description("The UDP port of the rooms")]
    public int RoomPort { get; init; } = 5055;

    [Description("The UDP port of the chat")]
    public int ChatPort { get; init; } = 5056;

    /// <summary>A thousand full rooms of six, and players in the lobby besides.</summary>
    [Description("The most players at once, in the rooms and in the chat; the next is told that the server is full")]
    public int MaxPlayers { get; init; } = 8000;

    /// <summary>
    /// Unset, one for each player that the relay admits, and never fewer than a thousand: idle connections make way for new
    /// ones, so a player needs one only while a request of theirs is under way.
    /// </summary>
    [Description("The most connections at once to the scores and the time check; unset, one for each of Server:MaxPlayers, "
        + "and at least 1000")]
    public int? MaxConnections { get; init; }

    /// <summary>The limit of connections in force: the one set, or the one that the players call for.</summary>
    public int ConnectionLimit => MaxConnections ?? Math.Max(MaxPlayers, LeastConnections);

    [Required]
    [Description("The key that signs score requests; the same for the server and its players")]
    public string HashKey { get; init; } = "";

    [Required]
    [Description("The id that the rooms ask for; the same for both")]
    public string RoomAppId { get; init; } = "";

    [Required]
    [Description("The ids that the chat asks for, with commas between; the same for both")]
    public IReadOnlyList<string> ChatAppIds { get; init; } = [];

    /// <summary>Every setting of the section, for <c>--help</c> and for telling a misspelt name from a real one.</summary>
    public static IReadOnlyList<SettingHelp> Described { get; } = SettingHelp.Of<ServerSettings>(Section);

    /// <summary>The name or address to connect to.</summary>
    public string Address => Host.Length > 0 ? Host : IPAddress.Loopback.ToString();

    /// <summary>The start of every web address, spelled as a request will carry it, because request hashes cover it.</summary>
    public string HttpRoot => new UriBuilder(Uri.UriSchemeHttp, Address, HttpPort).Uri.GetLeftPart(UriPartial.Authority);

    /// <summary>
    /// Reads the section. A value that makes no sense is reported, and its default is used. A key given as empty is
    /// reported too: a blank key is a mistake, never a choice.
    /// </summary>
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
            MaxPlayers = Checked(nameof(MaxPlayers), defaults.MaxPlayers, IsCount, int.Parse),
            MaxConnections = Checked(nameof(MaxConnections), defaults.MaxConnections, IsPositiveCount, text => int.Parse(text)),
            HashKey = Key(nameof(HashKey)),
            RoomAppId = Key(nameof(RoomAppId)),
            ChatAppIds =
                Key(nameof(ChatAppIds)).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
        };

        string Text(string key) => setting($"{Section}:{key}")?.Trim() ?? "";

        string Key(string key)
        {
            if (setting($"{Section}:{key}") is { } given && given.Replace(",", "").Trim().Length == 0)
            {
                report($"The setting {Section}:{key} cannot be empty.");
            }

            return Text(key);
        }

        T Checked<T>(string key, T fallback, Func<string, bool> isValid, Func<string, T> parse)
        {
            string text = Text(key);
            if (isValid(text))
            {
                return parse(text);
            }

            if (text.Length > 0)
            {
                report($"The setting {Section}:{key} cannot be \"{text}\".");
            }

            return fallback;
        }
    }

    /// <summary>Leaves out the keys, so that logging the settings gives nothing away.</summary>
    public override string ToString() => $"{Listen} (scores on TCP {HttpPort}, rooms on UDP {RoomPort}, chat on UDP {ChatPort})";

    private static bool IsHost(string text) => Uri.CheckHostName(text) is UriHostNameType.Dns or UriHostNameType.IPv4;

    private static bool IsInterface(string text) =>
        Uri.CheckHostName(text) == UriHostNameType.IPv4 && IPAddress.TryParse(text, out _);

    private static bool IsCount(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    private static bool IsPositiveCount(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int count) && count > 0;

    private static bool IsPort(string text) => ushort.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);
}
