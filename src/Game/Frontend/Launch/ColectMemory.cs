namespace Dromoria.Frontend;

/// <summary>Frees the memory that is no longer in use when its scene starts, and logs the amounts for debugging.</summary>
public sealed class ColectMemory : Component
{
    protected override void OnStart()
    {
        Log.Debug(nameof(ColectMemory));
        Log.Debug($"memory before colection:{GC.GetTotalMemory(forceFullCollection: false)}");
        Log.Debug($"_memory colected:{GC.GetTotalMemory(forceFullCollection: true)}");
    }
}
