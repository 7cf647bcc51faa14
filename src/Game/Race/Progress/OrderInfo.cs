namespace Dromoria.Race;

/// <summary>One row of the final standings.</summary>
public sealed record OrderInfo(int id, int carID, string playerName)
{
    public override string ToString() => $"{id}_{carID}_{playerName}";
}
