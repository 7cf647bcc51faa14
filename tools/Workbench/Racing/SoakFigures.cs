/*
 * Condenses race reports into counts that can travel between processes as JSON and be summed.
 */
using System.Text.Json.Serialization;

namespace Dromoria.Workbench;

/// <summary>What a soak counts. Shares run in other processes add up to the whole.</summary>
public sealed record SoakFigures(
    int Races, int Unfinished, int Exceptions, int Problems, int Respawns, int OpponentRespawns, float TopSpeed)
{
    /// <summary>
    /// Worked out from the counts, so it stays out of the JSON.
    /// </summary>
    [JsonIgnore]
    public bool Passed => this is { Unfinished: 0, Exceptions: 0, Problems: 0 };

    /// <summary>
    /// Races without a report count as exceptions: 10 races with 8 reports give 2. DefaultIfEmpty
    /// makes the top speed 0 when there are no reports, where Max would throw.
    /// </summary>
    public static SoakFigures Of(int races, RaceReport[] reports) => new(
        races,
        reports.Count(report => !report.Finished),
        races - reports.Length,
        reports.Sum(report => report.Problems.Length),
        reports.Sum(report => report.Respawns),
        reports.Sum(report => report.OpponentRespawns),
        reports.Select(report => MathF.Round(report.TopSpeed)).DefaultIfEmpty().Max());

    /// <summary>
    /// Top speed takes the larger value, not the sum.
    /// </summary>
    public SoakFigures Add(SoakFigures other) => new(
        Races + other.Races,
        Unfinished + other.Unfinished,
        Exceptions + other.Exceptions,
        Problems + other.Problems,
        Respawns + other.Respawns,
        OpponentRespawns + other.OpponentRespawns,
        MathF.Max(TopSpeed, other.TopSpeed));
}
