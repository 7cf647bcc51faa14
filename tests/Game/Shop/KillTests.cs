using System.Text.Json;
using Dromoria.Core;
using Dromoria.Shop;

namespace Dromoria.Tests.ShopTests;

public sealed class KillTests
{
    private const int Kills = 40;
    private const string Found = "found ", Did = "did ";

    private static UserProfile Player => ProfileManager.userProfile;

    /// <summary>
    /// The game is killed at random moments while it buys cars, upgrades, paints and items in the garage as fast as a
    /// quick player clicks. Each purchase that it reported done must be there on the next start, and no save damaged.
    /// </summary>
    [Fact]
    public async Task FortyKillsLoseNoFinishedPurchaseAndDamageNoSave()
    {
        using var folder = new TempFolder();
        var promised = Holdings.Parse(Sandbox.Run(() =>
        {
            using var session = new Session(new SessionOptions { DataDirectory = folder.Path });
            ProfileManager.init();
            (Player.Money, Player.Diamond) = (2_000_000_000, 1_000_000);
            return Holdings.Of(Player);
        }));

        var random = new Random(22);
        var (purchases, checks) = (0, 0);
        for (var start = 0; start <= Kills; start++)
        {
            using var game = ChildProcess.Start(Shop, folder.Path, $"{start}");

            // Mostly the game is killed while it shops, a random while after a random number of purchases, so that a slow
            // machine's game is killed among its purchases too; now and then while it is still starting.
            var isEarly = start % 5 == 4;
            List<string> lines = [];
            for (var bought = isEarly ? 0 : random.Next(4, 9); bought > 0;)
            {
                var line = await game.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
                lines.Add(line ?? throw new InvalidOperationException($"The game ended: {string.Join('\n', lines)}"));
                bought -= line.StartsWith(Did) ? 1 : 0;
            }

            var said = game.StandardOutput.ReadToEndAsync();
            await Task.Delay(isEarly ? random.Next(600) : random.Next(300));
            game.Kill();
            game.WaitForExit();
            lines.AddRange((await said).Split('\n', StringSplitOptions.RemoveEmptyEntries));
            if (lines.FirstOrDefault(line => line.StartsWith(Found)) is { } report)
            {
                Assert.EndsWith(" whole", report);
                var held = Holdings.Parse(report[Found.Length..^" whole".Length]);
                Assert.True(held.Covers(promised), $"Start {start} found {report}, but was promised {promised}.");
                checks++;
            }

            foreach (var done in lines.Where(line => line.StartsWith(Did)))
            {
                var later = Holdings.Parse(done[Did.Length..]);
                Assert.True(later.Covers(promised), done);
                (promised, purchases) = (later, purchases + 1);
            }

            Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
            JsonDocument.Parse(File.ReadAllBytes(folder.File("save.json"))).Dispose();
        }

        Assert.True(purchases > 3 * Kills, $"Only {purchases} purchases were made.");
        Assert.True(checks > Kills * 4 / 5, $"Only {checks} starts were checked.");
    }

    /// <summary>Tells what it found, then buys at random in the garage, telling each purchase once it is done.</summary>
    private static void Shop(string[] arguments)
    {
        using var session = new Session(new SessionOptions { DataDirectory = arguments[0], Seed = int.Parse(arguments[1]) });
        ProfileManager.init();
        var isWhole = !session.LogText.Contains("damaged") && !session.LogText.Contains("set aside");
        Console.WriteLine($"{Found}{Holdings.Of(Player)} {(isWhole ? "whole" : "damaged")}");
        session.Open("CarShop");

        var random = new Random(int.Parse(arguments[1]));
        while (true)
        {
            string[][] choices =
            [
                ["Button Next"],
                ["Buy"],
                ["Button Upgrade", ShopScripts.UpgradePanels[random.Next(4)]],
                ["Button Color", $"Button {ShopScripts.Paints[random.Next(7)].Name}"],
                ["Button Items", "Button Police", "Panel 19"],
            ];
            var clicks = choices[random.Next(choices.Length)];
            var before = Holdings.Of(Player);
            foreach (var control in clicks.TakeWhile(session.CanClick))
            {
                session.Click(control);
                session.Frames(3);
            }

            if (Holdings.Of(Player) != before)
            {
                Console.WriteLine($"{Did}{Holdings.Of(Player)}");
            }

            Thread.Sleep(random.Next(5, 40));
        }
    }

    /// <summary>What the player owns: each car's record, the number of items, and what is left to spend.</summary>
    private sealed record Holdings(int[][] Cars, int Items, long Coins, long Diamonds)
    {
        public static string Of(UserProfile player)
        {
            var cars = player.CarProfile.Select(car =>
            {
                var paints = Enumerable.Range(0, CarProfile.NUMBER_COLOR).Where(car.isColorBought).Sum(paint => 1 << paint);
                return $"{(car.IsBought ? 1 : 0)},{car.Acceleration},{car.Speed},{car.Handling},{car.Nitro},{paints}";
            });
            return $"{string.Join(';', cars)}|{player.powerUpList.Count}|{player.Money}|{player.Diamond}";
        }

        public static Holdings Parse(string text)
        {
            var parts = text.Split('|');
            return new Holdings(
                [.. parts[0].Split(';').Select(car => car.Split(',').Select(int.Parse).ToArray())],
                int.Parse(parts[1]),
                long.Parse(parts[2]),
                long.Parse(parts[3]));
        }

        /// <summary>Whether this holds all that another holds: nothing is ever sold, and the money only goes down.</summary>
        public bool Covers(Holdings other) =>
            Cars.Zip(other.Cars).All(pair => pair.First[..5].Zip(pair.Second[..5]).All(level => level.First >= level.Second)
                && (pair.First[5] & pair.Second[5]) == pair.Second[5])
            && Items >= other.Items && Coins <= other.Coins && Diamonds <= other.Diamonds;

        public override string ToString() =>
            $"{string.Join(';', Cars.Select(car => string.Join(',', car)))}|{Items}|{Coins}|{Diamonds}";
    }
}
