namespace Dromoria.Workbench.Net;

/// <summary>What one process of racers tells the load run when it is done.</summary>
/// <param name="Rooms">The room of each of its racers, so that the run can count full rooms across processes.</param>
/// <param name="SentByRoom">The poses its racers sent in the window, by room.</param>
/// <param name="Delays">Bucket counts of a <see cref="DelayHistogram"/>.</param>
/// <param name="BusyShare">The process's processor time over its wall time: near 1 would make it the bound.</param>
/// <param name="WorstLagMs">How late its latest pose went: a large one would make it the bound.</param>
/// <param name="Refused">How many of its racers the server turned away as full.</param>
/// <param name="RefusedDatagrams">The most datagrams that one of those sent, which tells whether any kept asking.</param>
internal sealed record ShareFigures(
    string[] Rooms, int Sent, Dictionary<string, int> SentByRoom, Dictionary<int, int> Delays, double BusyShare, double WorstLagMs, int Refused,
    long RefusedDatagrams);
