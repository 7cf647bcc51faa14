namespace Dromoria.Race;

/// <summary>A component that hears when the track of a local-network race has loaded and messages flow again.</summary>
public interface IWifiLevelListener
{
    void OnWifiLevelLoaded();
}
