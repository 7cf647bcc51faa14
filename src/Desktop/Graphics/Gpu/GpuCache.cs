namespace Dromoria.Desktop.Graphics;

/// <summary>Keeps the device's copy of each engine object that has been drawn, until told to let them all go.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload)
    where TKey : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, TCopy> copies = [];

    public TCopy this[TKey key]
    {
        get => copies.TryGetValue(key, out var copy) ? copy : copies[key] = upload(key);
        set => copies.Add(key, value);
    }

    public bool Has(TKey key) => copies.ContainsKey(key);

    public void Clear()
    {
        foreach (var copy in copies.Values)
        {
            copy.Dispose();
        }

        copies.Clear();
    }
}
