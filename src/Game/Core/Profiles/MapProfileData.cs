namespace Dromoria.Core;

/// <summary>The saved form of one career level. The member names are the JSON names.</summary>
public sealed class MapProfileData
{
    /// <summary>The stars of the main mission, 0 to 3.</summary>
    public int m;

    /// <summary>1 when the first, or the second, side mission is done.</summary>
    public int f, s;

    public void saveDefaultValue() => m = f = s = 0;
}
