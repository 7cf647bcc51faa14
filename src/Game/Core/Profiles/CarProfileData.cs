namespace Dromoria.Core;

/// <summary>The saved form of one car. The member names are the JSON names.</summary>
public sealed class CarProfileData
{
    /// <summary>1 when the car is owned.</summary>
    public int b;

    /// <summary>The upgrade levels: acceleration, speed, handling, nitro.</summary>
    public int a, s, h, n;

    /// <summary>The chosen paint.</summary>
    public int c;

    /// <summary>The bought paints, a bit each.</summary>
    public int bc;

    public void saveDefaultValue(int id)
    {
        b = id == 0 ? 1 : 0;
        a = s = h = n = c = bc = 0;
    }
}
