using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>Tells the race where the lines, the grid, the cameras and the check points of a track are.</summary>
public sealed class Map : Component
{
    public const int NUMBER_SPAWN_POINTS = 6;

    /// <summary>The race line, then one line for each shortcut.</summary>
    public required Path[] path;
    public required Transform[] spawnPointsList;
    public required Transform[] cameraPoint;

    /// <summary>The far corner of the area that the minimap shows.</summary>
    public required Transform worldEnd;
    public required Transform[] checkPointList;
    public required FinishTextController[] finishTextController;

    private bool isActivate;

    private static bool UsesCheckPoints => GameData.selectedMode == GameData.GAME_MODE.CHECK_POINT;

    protected override void OnStart()
    {
        ShowCheckPoints(UsesCheckPoints);
        ShowFinishText(false);
    }

    public void resetCheckPoint()
    {
        if (UsesCheckPoints)
        {
            ShowCheckPoints(true);
        }
    }

    public void activateFinishText()
    {
        if (isActivate)
        {
            return;
        }

        isActivate = true;
        ShowFinishText(true);
    }

    private void ShowCheckPoints(bool shown)
    {
        foreach (var checkPoint in checkPointList)
        {
            checkPoint.Owner.Active = shown;
        }
    }

    private void ShowFinishText(bool shown)
    {
        foreach (var letter in finishTextController)
        {
            letter.Owner.Active = shown;
        }
    }
}
