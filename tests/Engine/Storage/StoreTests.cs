using System.Diagnostics;
using System.Text.Json;

namespace Dromoria.Tests.StorageTests;

public sealed class StoreTests : IDisposable
{
    private const int Entries = 400;

    private readonly TempFolder folder = new();

    private string SavePath => folder.File("save.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AProcessKilledWhileFlushingLeavesAWholeSave()
    {
        var lastRound = 0;
        for (var kill = 0; kill < 15; kill++)
        {
            using Process flusher = ChildProcess.Start(FlushForever, folder.Path);
            Assert.Equal("flushing", flusher.StandardOutput.ReadLine());
            Thread.Sleep(kill * 3);
            flusher.Kill();
            flusher.WaitForExit();

            var save = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(SavePath))!;
            var round = Assert.Single(save.Values.Distinct());
            Assert.Equal(Entries, save.Count);
            Assert.True(round > lastRound);
            lastRound = round;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1, 2]")]
    public void AnUnreadableSaveIsSetAsideAndTheLastGoodOneUsed(string damage)
    {
        Play(_ => Store.SetInt("coins", 1));
        Play(_ => Store.SetInt("coins", 2));
        File.WriteAllText(SavePath, damage);

        Play(_ => Store.SetInt("coins", Store.GetInt("coins") + 10));

        Play(_ => Assert.Equal(11, Store.GetInt("coins")));
        Assert.Equal(damage, File.ReadAllText($"{SavePath}.damaged-1"));
    }

    [Fact]
    public void AFlushThatCannotWriteKeepsTheOldSaveAndTriesAgain() => Play(session =>
    {
        Store.SetString("name", "old");
        Store.Flush();
        var obstacle = Directory.CreateDirectory(folder.File("save.writing"));

        Store.SetString("name", "new");
        Store.Flush();
        Assert.Contains("old", File.ReadAllText(SavePath));
        Assert.Contains("cannot be saved", session.LogText);

        obstacle.Delete();
        Store.Flush();
        Assert.Contains("new", File.ReadAllText(SavePath));
    });

    [Fact]
    public void AFlushWithNothingChangedWritesNothing() => Play(_ =>
    {
        Store.SetInt("coins", 5);
        Store.Flush();
        File.Delete(SavePath);

        Store.SetInt("coins", 5);
        Store.Flush();

        Assert.False(File.Exists(SavePath));
    });

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused() => Play(_ =>
        Assert.StartsWith("Another game is already using", Assert.ThrowsAny<Exception>(() => Play(_ => { })).Message));

    private static void FlushForever(string[] arguments)
    {
        using var session = new Session(new SessionOptions { DataDirectory = arguments[0] });
        var first = Store.GetInt("0") + 1;
        for (var round = first; round < first + 100_000; round++)
        {
            for (var key = 0; key < Entries; key++)
            {
                Store.SetInt($"{key}", round);
            }

            Store.Flush();
            if (round == first)
            {
                Console.WriteLine("flushing");
            }
        }
    }

    private void Play(Action<Session> script) => Session.Play(script, new SessionOptions { DataDirectory = folder.Path });
}
