/*
 * Wraps one career level's saved record, stored under MAP_TAG and the level's id. Setters change
 * one member and save the whole record; load reads it back, or writes the defaults when there is
 * none.
 */
namespace Dromoria.Core;

/// <summary>One career level's stars and side missions. Every change stores the whole record.</summary>
public sealed class MapProfile(int id) : Profile
{
    public const string MAP_TAG = "mapStatus_";

    private const int MostMainStars = 3;

    private MapProfileData mapProfileData = new();

    public int ID { get; } = id;

    public int MainMission { get => mapProfileData.m; set => change(ref mapProfileData.m, value); }

    public bool FirstMission { get => mapProfileData.f == 1; set => change(ref mapProfileData.f, value ? 1 : 0); }

    public bool SecondMission { get => mapProfileData.s == 1; set => change(ref mapProfileData.s, value ? 1 : 0); }

    /// <summary>
    /// Side missions do not count: a level with both done but no main star is not won.
    /// </summary>
    public bool IsWon => MainMission > 0;

    /// <summary>The main mission's stars and one for each side mission.</summary>
    public int Stars => MainMission + (FirstMission ? 1 : 0) + (SecondMission ? 1 : 0);

    public override void saveDefaultValue()
    {
        mapProfileData.saveDefaultValue();
        save();
    }

    public override void load()
    {
        if (getRecord<MapProfileData>(MAP_TAG + ID) is not { } stored)
        {
            saveDefaultValue();
            return;
        }

        // Keeps Stars within 5, as 3 main stars and two side missions give 3 + 1 + 1. A stored 7
        // becomes 3.
        stored.m = Math.Clamp(stored.m, 0, MostMainStars);
        mapProfileData = stored;
    }

    private void change(ref int member, int value)
    {
        member = value;
        save();
    }

    private void save() => setRecord(MAP_TAG + ID, mapProfileData);
}
