namespace Dromoria.Tests;

/// <summary>One player's data folder, kept from one session to the next, so that each session is a restart of the game.</summary>
internal sealed class KeptGame : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>A launch on this folder, with every other option as a session's own.</summary>
    public SessionOptions Options => new() { DataDirectory = folder.Path };

    public string Path => folder.Path;

    public string File(string name) => folder.File(name);

    public void Play(Action<Session> script) => Session.Play(script, Options);

    public void Dispose() => folder.Dispose();
}
