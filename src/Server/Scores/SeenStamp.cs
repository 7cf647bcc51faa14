namespace Dromoria.Server.Scores;

/// <summary>A request's stamp, as <see cref="StampLedger"/> keeps it, with the start of the hour it is kept in.</summary>
internal readonly record struct SeenStamp(long Since, ulong Stamp);
