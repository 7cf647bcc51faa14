namespace Dromoria.Engine.Graphics;

/// <summary>Shows one of several versions of a model, by its distance from the camera.</summary>
public sealed class LodGroup : Component
{
    private readonly List<float> reaches = [];
    private int forcedLevel = -1;

    /// <summary>Adds the next, coarser level, shown up to <paramref name="reach"/> metres. Past the last nothing is.</summary>
    public LodGroup AddLevel(float reach, IEnumerable<MeshRenderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            renderer.Group = this;
            renderer.Level = reaches.Count;
        }

        reaches.Add(reach);
        return this;
    }

    /// <summary>Shows this level at any distance; 0 is the most detailed, and -1 goes back to choosing by distance.</summary>
    public void ForceLevel(int level) => forcedLevel = level;

    internal int LevelFrom(Vector3 eye, float detailScale)
    {
        if (forcedLevel >= 0)
        {
            return forcedLevel;
        }

        float distance = Vector3.Distance(eye, Transform.Position) / detailScale;
        int level = 0;
        while (level < reaches.Count && distance > reaches[level])
        {
            level++;
        }

        return level;
    }
}
