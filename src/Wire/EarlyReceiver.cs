namespace Dromoria.Wire;

/// <summary>Takes an arrival's bytes before they are decoded, and says whether it has dealt with them.</summary>
/// <remarks>The bytes live only for the call.</remarks>
public delegate bool EarlyReceiver(Connection connection, Span<byte> bytes, Delivery delivery);
