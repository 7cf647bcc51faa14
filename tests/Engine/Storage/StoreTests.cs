/*
 * Checks that the store keeps a whole, readable save through killed processes, damaged files,
 * blocked writes and full or read-only disks. Most tests play one or more sessions on the folder
 * of a KeptGame, change or damage the files between or during them, and read the result through
 * Store or from disk. The kill test starts FlushForever in a child process, and the disk test
 * mounts a SmallDisk instead. A folder serves one session at a time, so a session has to end
 * before the next one opens it.
 */
using System.Text;
using System.Text.Json;
using Dromoria.Content.Screens;

namespace Dromoria.Tests.StorageTests;

public sealed class StoreTests : IDisposable
{
    private const int Entries = 400;

    /// <summary>
    /// The test framework makes a new instance for each test case, so no case sees the files of
    /// another.
    /// </summary>
    private readonly KeptGame game = new();

    private string SavePath => game.File("save.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AProcessKilledWhileFlushingLeavesAWholeSave()
    {
        var lastRound = 0;
        for (var kill = 0; kill < 15; kill++)
        {
            using var flusher = ChildProcess.Start(FlushForever, game.Path);
            // The child prints this after its first flush, so a save exists however soon the kill
            // comes.
            Assert.Equal("flushing", flusher.StandardOutput.ReadLine());
            // The delay grows from 0 to 42 ms, so that the kills land at different points of a
            // flush.
            Thread.Sleep(kill * 3);
            flusher.Kill();
            flusher.WaitForExit();

            var save = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(SavePath))!;
            // A round gives all keys the same number, so a save mixed from two rounds would show
            // more than one value.
            var round = Assert.Single(save.Values.Distinct());
            Assert.Equal(Entries, save.Count);
            // The child goes on from the stored number plus one, so a save that was lost or set
            // back would not pass the last round.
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
        game.Play(_ => Store.SetInt("coins", 1));
        game.Play(_ => Store.SetInt("coins", 2));
        File.WriteAllText(SavePath, damage);

        // The damaged file held 2 and the good one before it 1, so the sum is 1 + 10 = 11. A store
        // that began empty would give 10.
        game.Play(_ => Store.SetInt("coins", Store.GetInt("coins") + 10));

        game.Play(_ => Assert.Equal(11, Store.GetInt("coins")));
        Assert.Equal(damage, File.ReadAllText($"{SavePath}.damaged-1"));
    }

    [Fact]
    public void AFlushThatCannotWriteKeepsTheOldSaveAndTriesAgain() => game.Play(session =>
    {
        Store.SetString("name", "old");
        Store.Flush();
        // A directory of this name stands in the way of the flush, which makes it fail without
        // touching save.json.
        var obstacle = Directory.CreateDirectory(game.File("save.writing"));

        Store.SetString("name", "new");
        Store.Flush();
        Assert.Contains("old", File.ReadAllText(SavePath));
        Assert.Contains("cannot be saved", session.LogText);

        obstacle.Delete();
        // Nothing is set again before this flush, so the failed one must have left the change
        // pending.
        Store.Flush();
        Assert.Contains("new", File.ReadAllText(SavePath));
    });

    [Fact]
    public void ASaveThatAnEditorWroteWithAByteOrderMarkIsRead()
    {
        game.Play(_ => Store.SetInt("coins", 7));
        File.WriteAllText(SavePath, File.ReadAllText(SavePath), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        game.Play(_ => Assert.Equal(7, Store.GetInt("coins")));
        // The mark must not make the file count as damaged, which would set it aside.
        Assert.Empty(Directory.GetFiles(game.Path, "*damaged*"));
    }

    [MountTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADiskThatTakesNoSaveIsToldOfOnceAndKeepsTheLastGoodOne(bool isReadOnly)
    {
        using var disk = new SmallDisk();
        var options = new SessionOptions { DataDirectory = disk.Path };
        Session.Play(_ => Store.SetString("name", "old"), options);
        var lastGood = File.ReadAllText(disk.File("save.json"));
        if (isReadOnly)
        {
            disk.MakeReadOnly();
        }
        else
        {
            disk.Fill();
        }

        Session.Play(session =>
        {
            // Two flushes fail in a row, and still the heading is on screen just once.
            foreach (var name in new[] { "new", "newer" })
            {
                Store.SetString("name", name);
                Store.Flush();
                session.Frames(2);
                Assert.Single(session.Texts(), UnsavedNotice.Heading);
                Assert.Contains(UnsavedNotice.Explain(disk.Path), session.Texts());
            }

            // The notice has gone after 11 seconds, and one more failed flush neither brings it
            // back nor adds a second line to the log.
            session.Run(11);
            Store.Flush();
            session.Frame();
            Assert.DoesNotContain(UnsavedNotice.Heading, session.Texts());
            Assert.Single(session.LogText.Split('\n'), line => line.Contains($"Progress cannot be saved in {disk.Path}"));
            Assert.Equal(lastGood, File.ReadAllText(disk.File("save.json")));
            // The exact list of files shows that a failed flush leaves no partly written one
            // behind.
            string[] files = isReadOnly ? ["save.json", "save.lock"] : ["filler", "save.json", "save.lock"];
            Assert.Equal(files, Directory.GetFiles(disk.Path).Select(Path.GetFileName).Order());

            disk.Mend();
            // The change has waited through all the failures and is written once the disk takes
            // it.
            Store.Flush();
            Assert.Contains("newer", File.ReadAllText(disk.File("save.json")));
        }, options);
    }

    [Fact]
    public void AFlushWithNothingChangedWritesNothing() => game.Play(_ =>
    {
        Store.SetInt("coins", 5);
        Store.Flush();
        // With the file gone, any write by the second flush would show as a new file.
        File.Delete(SavePath);

        Store.SetInt("coins", 5);
        Store.Flush();

        Assert.False(File.Exists(SavePath));
    });

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused() => game.Play(_ =>
        Assert.StartsWith("Another game is already using", Assert.ThrowsAny<Exception>(() => game.Play(_ => { })).Message));

    private static void FlushForever(string[] arguments)
    {
        using var session = new Session(new SessionOptions { DataDirectory = arguments[0] });
        // Each child carries on where the last save stopped, which lets the parent check that
        // rounds only grow.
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

}
