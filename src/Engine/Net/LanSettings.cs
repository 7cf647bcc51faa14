/*
 * Supplies the fallback address and port for hosting and joining; Network builds the setting keys
 * from Section and the property names, so renaming any of them renames the setting.
 */
using System.ComponentModel;
using System.Net;
using Dromoria.Wire;

namespace Dromoria.Engine.Net;

/// <summary>The "Lan" section of the settings, with its defaults.</summary>
public sealed record LanSettings
{
    public const string Section = "Lan";

    [Description("The address that a LAN host listens on")]
    public IPAddress Listen { get; init; } = IPAddress.Any;

    [Description("The UDP port that a LAN game is hosted on and joined at")]
    public int Port { get; init; } = 23456;

    public static IReadOnlyList<SettingHelp> Described { get; } = SettingHelp.Of<LanSettings>(Section);
}
