namespace Dromoria.Engine;

/// <summary>Clips, pictures and prefabs by path: how the rules reach content that they cannot reference.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Assets = [];
    private static readonly Dictionary<string, Func<SceneObject>> Prefabs = [];

    /// <summary>Names an asset that is made on first use and then shared.</summary>
    public static void Register(string path, Func<object> make) => Assets[path] = new Lazy<object>(make);

    /// <summary>Names a builder that makes a new object each time.</summary>
    public static void RegisterPrefab(string path, Func<SceneObject> build) => Prefabs[path] = build;

    public static T Load<T>(string path) where T : class => Find<T>(path) ?? throw Missing(path);

    public static T? Find<T>(string path) where T : class => Assets.GetValueOrDefault(path)?.Value as T;

    /// <summary>Builds a prefab, which is in its place by the time its components are created.</summary>
    public static SceneObject Instantiate(string path, Vector3 position, Quaternion rotation) =>
        Prefabs.TryGetValue(path, out var build) ? Scenes.Construct(() => build().At(position, rotation)) : throw Missing(path);

    private static KeyNotFoundException Missing(string path) => new($"There is no such resource as \"{path}\".");
}
