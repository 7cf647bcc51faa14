using Dromoria.Engine.Net;

namespace Dromoria.Race;

/// <summary>Loads the track of a local-network race, holding messages back until there is a scene to take them.</summary>
public sealed class NetworkLevelLoader : Component
{
    private static NetworkLevelLoader? instance;

    public static NetworkLevelLoader Instance => instance is { Owner.IsDestroyed: false } ? instance : instance = Make();

    public void LoadLevel(string levelName, int prefix)
    {
        StopRoutines();
        StartRoutine(Load(levelName, prefix));
    }

    private static NetworkLevelLoader Make()
    {
        var holder = new SceneObject("_networkLevelLoader");
        holder.KeepAcrossLoads();
        return holder.Add(new NetworkLevelLoader());
    }

    private static IEnumerable<Wait> Load(string levelName, int prefix)
    {
        var lan = Network.Lan;
        lan.IsSending = lan.IsDelivering = false;
        lan.LevelPrefix = prefix;

        // Loaded at once, the track would replace the loading screen before that had ever been seen.
        Scenes.LoadAsync(levelName);
        yield return Wait.Until(() => Scenes.CurrentName == levelName);
        yield return Wait.NextFrame;
        lan.IsSending = lan.IsDelivering = true;
        Array.ForEach(Scenes.All<IWifiLevelListener>(), listener => listener.OnWifiLevelLoaded());
    }
}
