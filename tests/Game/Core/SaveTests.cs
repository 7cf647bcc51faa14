/*
 * Checks that progress survives other cultures, damaged entries, wild values and wrong cipher
 * settings. ProfileManager.init loads the profiles, whose values are kept in Store with both tag
 * and text encrypted. Read and Write reach a single entry past the profiles, and LoadAll makes the
 * profiles take up what was written. Tests that need files on disk share a KeptGame between
 * sessions, and damage its files only while no session has that folder open. ReadProgress runs in
 * a child process and reports on its standard output.
 */
using System.Globalization;
using System.Text.Json;
using Dromoria.Content;
using Dromoria.Core;

namespace Dromoria.Tests.CoreTests;

public sealed class SaveTests
{
    /// <summary>
    /// The child writes exactly this when all checks pass. Any other output is the failure and
    /// becomes the message of the parent's assertion.
    /// </summary>
    private const string AllRead = "all read";

    /// <summary>
    /// The expected texts below hold for these settings only, so changing one means computing them
    /// all again.
    /// </summary>
    private static readonly string[] KnownCipher =
        ["--Save:KeyPhrase=password", "--Save:SaltKey=saltsalt", "--Save:IVKey=0123456789abcdef"];

    private static UserProfile Player => ProfileManager.userProfile;

    [Fact]
    public void TheCipherAgreesWithOpenSsl() => Session.Play(_ =>
    {
        // The key is from "openssl kdf ... PBKDF2", the texts from "openssl enc -aes-256-cbc -nopad" after padding with zeros.
        (string Plain, string Cipher)[] vectors =
        [
            ("", ""),
            ("money", "VorDmugRLSpsVm3fiydw2g=="),
            ("sixteen letters!", "Yv+Mh/v0uabYBYvEk72j9Q=="),
            ("seventeen letters", "RxIvF1vgzOV4TEa4GxJh+dZPB1uPnMMcttszuOi5mQY="),
            ("Nguyễn", "kU7IED9Cij69qh54gWrYBg=="),
        ];
        // The same text has to give the same cipher each time, since encrypted tags serve as keys
        // of the store.
        foreach (var (plain, cipher) in vectors)
        {
            Assert.Equal(cipher, DataEncryption.Encrypt(plain));
            Assert.Equal(plain, DataEncryption.Decrypt(cipher));
        }
    }, new SessionOptions { Settings = KnownCipher });

    [Fact]
    public void ProgressWrittenInOneCultureIsReadByANewProcessInAnother()
    {
        using var game = new KeptGame();
        Session.Play(_ =>
        {
            // German writes a decimal comma and puts the day first, so a number or date formatted
            // by the current culture would fail the checks below or in the reader.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("de-DE");
            ProfileManager.init();
            (Player.PlayerName, Player.Money, Player.SelectedCar) = ("Zoë 王", 1234, 3);
            Player.LastBuyVip = new DateTime(2026, 3, 4, 17, 5, 9);
            Player.boughtAvatar(42);
            Player.CarProfile[3].boughtColor(2);
            Player.CarProfile[3].Color = 2;
            Player.MapProfile[7].SecondMission = true;
            Player.insertIP("10.1.1.1");
            ProfileManager.setttings.Sensitivity = 37.5f;
            ProfileManager.achievementProfile.DriftDuration = 1234.56789f;
            ProfileManager.eventProfile.generateEventData();
            ProfileManager.eventProfile.finishEvent(ProfileManager.eventProfile.eventProfileList[0].id, 2);

            // Colour 2 is chosen in "c", while "bc" holds the bought colours as bits: 1 << 2 = 4.
            Assert.Equal("""{"b":0,"a":0,"s":0,"h":0,"n":0,"c":2,"bc":4}""", Read("carStatus_3"));
            Assert.Equal("""{"m":0,"f":0,"s":1}""", Read("mapStatus_7"));
            Assert.Matches("""^{"id":\d,"progress":0,"aim":\d+,"money":\d+,"cash":\d,"receive":false}$""", Read("dailyQuest"));
            Assert.Matches("""^\[{"id":\d+,"finish":2,"start":"2026-03-10 09:30:00","end":"[^"]+"},""", Read("eventData"));
            // The point in "37.5" shows that the German comma did not get into the save.
            Assert.Equal(("37.5", "1", "22"), (Read("sensitivity"), Read("boughtAvatar_2"), Read("lastSelected_2")));
        }, game.Options);

        // The session above has ended by now, which the child needs because a folder takes one
        // game at a time.
        using var reader = ChildProcess.Start(ReadProgress, game.Path);
        var report = reader.StandardOutput.ReadToEnd();
        Assert.True(report == AllRead, report);
    }

    [Fact]
    public void ADamagedEntryNeverThrowsAndTouchesNoOther() => Session.Play(_ =>
    {
        ProfileManager.init();
        Player.Money = 500;
        Array.ForEach(Player.MapProfile, level => level.MainMission = 2);
        // This copy of all the entries, still encrypted, is what each round is compared with and
        // restored from.
        var sound = Entries();
        // The first two fail before any text comes out: one is not Base64, the other decodes to
        // three bytes, which is no whole cipher block. The others decrypt well but hold broken
        // JSON, null, a list of the wrong things, or a number too large for an integer.
        string[] damages =
            ["not Base64!", "AAAA", .. new[] { "{broken", "null", "[null,7]", "1e99" }.Select(DataEncryption.Encrypt)];
        string[] quests = [.. new[] { "dailyQuest", "vipQuest", "randomQuest" }.Select(DataEncryption.Encrypt)];
        foreach (var key in sound.Keys)
        {
            foreach (var damage in damages)
            {
                Store.SetString(key, damage);
                LoadAll();

                // The three quests are drawn anew when the time of their drawing is lost.
                string[] mayChange = key == DataEncryption.Encrypt("lastGenQuest") ? [key, .. quests] : [key];
                // Comparing key and text together leaves the entries that are new or changed, and
                // only the damaged one, or the quests with it, may be among them.
                Assert.Empty(Entries().Except(sound).Select(entry => entry.Key).Except(mayChange));
                // Damaged money reads as 0, and damage anywhere else leaves the 500 alone.
                Assert.Equal(key == DataEncryption.Encrypt("money") ? 0 : 500, Player.Money);
                // The first car stays owned even when its own entry is the damaged one, so the
                // player always has a car.
                Assert.True(Player.CarProfile[0].IsBought);
                // Everything that may have changed is put back, so that the next damage again
                // meets a sound store.
                Array.ForEach(mayChange, changed => Store.SetString(changed, sound[changed]));
            }
        }
    });

    [Fact]
    public void ADamagedEntryIsTakenFromTheCopyBeforeAndOutlivesTheSavesAfter()
    {
        using var game = new KeptGame();
        Session.Play(_ =>
        {
            ProfileManager.init();
            (Player.CarProfile[3].IsBought, Player.CarProfile[5].IsBought, Player.Money) = (true, true, 500);
        }, game.Options);
        Session.Play(_ =>
        {
            ProfileManager.init();
            // This second save turns the first into save.previous.json, so the older copy holds
            // 500 and the newer 600.
            Player.Money = 600;
        }, game.Options);
        // Without game.Options this session does not hold the game's folder, so its files can be
        // changed freely. It is there for the cipher that Damage uses.
        Session.Play(_ =>
        {
            // Car 5 is damaged in both copies, car 3 and the coins only in the newer one.
            string[] both = ["save.json", "save.previous.json"];
            Damage(both, "carStatus_5", DataEncryption.Encrypt("{\"b\":1,"));
            Damage(both[..1], "carStatus_3", DataEncryption.Encrypt("null"));
            Damage(both[..1], "money", "not Base64!");
        });

        // The first start mends the entries. The later ones show that the mended values were
        // written and do not depend on the old copy any more.
        for (var start = 0; start < 3; start++)
        {
            Session.Play(session =>
            {
                ProfileManager.init();
                // Car 3 and the 500 coins come from the older copy. Car 5 is lost in both and
                // reads as not bought.
                Assert.Equal((true, false, 500), (Player.CarProfile[3].IsBought, Player.CarProfile[5].IsBought, Player.Money));
                Assert.Equal(start == 0, session.LogText.Contains("\"carStatus_3\" was damaged, and was taken from an older"));
                // A change in each session makes it write a new save, which pushes the older
                // copies out.
                Player.Score++;
            }, game.Options);
        }

        void Damage(string[] files, string tag, string text)
        {
            foreach (var file in files.Select(game.File))
            {
                // The values stay JsonElements, so that entries of any kind are written back as
                // they were.
                var save = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file))!;
                save[DataEncryption.Encrypt(tag)] = JsonSerializer.SerializeToElement(text);
                File.WriteAllText(file, JsonSerializer.Serialize(save));
            }
        }
    }

    [Fact]
    public void TheCopyThatMendsAnEntryOutlivesTheWriteThatQuestsMakeAsTheyLoad()
    {
        using var game = new KeptGame();
        // Two starts with a change in each leave both a save and a previous copy on disk.
        for (var start = 0; start < 2; start++)
        {
            Session.Play(_ =>
            {
                ProfileManager.init();
                Player.Score++;
            }, game.Options);
        }

        Session.Play(_ =>
        {
            var key = DataEncryption.Encrypt("offerData");
            var save = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(game.File("save.json")))!;
            // This is the sound text that has to remain in one of the two files.
            var whole = save[key].GetString();
            save[key] = JsonSerializer.SerializeToElement("not Base64!");
            File.WriteAllText(game.File("save.json"), JsonSerializer.Serialize(save));

            // The quests are drawn anew for the new day and written before the offers load, which mends them.
            Session.Play(_ =>
            {
                ProfileManager.init();
                string[] copies = ["save.json", "save.previous.json"];
                var onDisk = copies.Select(copy => JsonDocument.Parse(File.ReadAllText(game.File(copy))).RootElement);
                // The files are read while the session still runs, since a process that ended here
                // would leave just these. The early write of the quests must not have replaced the
                // only copy with the whole entry.
                Assert.Contains(whole, onDisk.Select(copy => copy.GetProperty(key).GetString()));
            }, game.Options with { Now = game.Options.Now.AddDays(2) });
        });
    }

    [Theory]
    [InlineData("-5", 0)]
    [InlineData("12", 12)]
    [InlineData("2147483648", int.MaxValue)]
    [InlineData("-99999999999999999999", 0)]
    public void StoredAmountsAreNeverNegativeNorBeyondTheTop(string stored, int read) => Session.Play(_ =>
    {
        ProfileManager.init();
        string[] amounts = ["money", "diamond", "score", "numberPlayCareer"];
        // The texts go straight to the store, past any check the properties make, and meet their
        // limits only on loading.
        Array.ForEach(amounts, tag => Write(tag, stored));
        LoadAll();
        var achievements = ProfileManager.achievementProfile;
        // Amounts are held between 0 and the largest integer: 2147483648 is one too many and
        // becomes int.MaxValue, and the 20-digit negative, too long even for 64 bits, becomes 0.
        Assert.Equal([read, read, read, read], [Player.Money, Player.Diamond, Player.Score, achievements.NumberPlayCareer]);
    });

    [Theory]
    [InlineData(-3)]
    [InlineData(9999)]
    public void StoredIndicesOutOfRangeCrashNoScreen(int wild) => Session.Play(session =>
    {
        ProfileManager.init();
        string[] scalars =
            ["selectedCar", "selectedLevel", "avatarID", "nationID", "vip", "quality", "numberLogin", "lastSelected_0"];
        // One value below every range and one above is put wherever the game keeps an index or a
        // level.
        Array.ForEach(scalars, tag => Write(tag, $"{wild}"));
        Write("carStatus_0", $$"""{"b":1,"a":{{wild}},"s":{{wild}},"h":{{wild}},"n":{{wild}},"c":{{wild}}}""");
        Write("mapStatus_0", $$"""{"m":{{wild}}}""");
        // The list holds an unknown kind, a null and a wild level, so one bad item cannot hide how
        // the others are read.
        Write("powerUp", $$"""[{"t":{{wild}},"l":0},null,{"t":0,"l":{{wild}}}]""");
        Write("dailyQuest", $$"""{"id":{{wild}},"aim":5}""");
        Write("eventData", $$"""[{"id":{{wild}}},{"id":1,"finish":{{wild}},"end":null}]""");
        Write("offerData", $$"""[{"id":{{wild}}},{"id":3,"end":"soon"}]""");
        // The sign only picks the shape: an empty list for one case, and a null with a text that
        // is no address for the other.
        Write("ipHistory", wild < 0 ? "[]" : "[null,\"x\"]");
        LoadAll();

        // Tracks and the scenes that only lead on are left out.
        foreach (var scene in Scenes.Names.Where(name => !name.StartsWith("Map_") && !name.StartsWith("Load")).ToArray())
        {
            // Opening and drawing each screen uses the loaded indices, and a fault in a component
            // would fail the session.
            session.Open(scene);
            session.Frames(8);
        }
    });

    [Fact]
    public void NeitherWrongCipherSettingsNorALostFlagCostTheSave()
    {
        using var game = new KeptGame();
        Session.Play(_ =>
        {
            ProfileManager.init();
            Player.Money = 777;
            // A lost flag must not pass for a first start, which would begin the progress anew.
            Store.SetString(Profile.FIRST_TIME_TAG, "damaged");
        }, game.Options);
        var saved = File.ReadAllText(game.File("save.json"));

        foreach (var wrong in new[] { "--Save:KeyPhrase=another1", "--Save:IVKey=short" })
        {
            // With the wrong settings init has to stop the start before anything is written, so
            // the file stays the same to the letter.
            Session.Play(_ => Assert.Throws<StartupException>(ProfileManager.init), game.Options with { Settings = [wrong] });
            Assert.Equal(saved, File.ReadAllText(game.File("save.json")));
        }

        Session.Play(_ =>
        {
            ProfileManager.init();
            // With the right settings the money is back, although both failed starts and the
            // damaged flag came before.
            Assert.Equal(777, Player.Money);
        }, game.Options);
    }

    /// <summary>Loads the profiles from the store again, as the next start of the game would.</summary>
    internal static void LoadAll()
    {
        // The profiles are loaded in place and not replaced, so references that a test took
        // earlier see the new values.
        Profile[] profiles =
        [
            ProfileManager.setttings, Player, ProfileManager.achievementProfile, ProfileManager.dailyBonusProfile,
            ProfileManager.eventProfile, ProfileManager.questProfile, ProfileManager.offerProfile,
        ];
        Array.ForEach(profiles, profile => profile.load());
    }

    private static void ReadProgress(string[] dataDirectory)
    {
        // The session comes first because the profiles and the cipher settings are used inside
        // one.
        using var session = new Session(new SessionOptions { DataDirectory = dataDirectory[0] });
        try
        {
            CheckProgress();
            Console.Write(AllRead);
        }
        catch (Xunit.Sdk.XunitException failure)
        {
            // A failed check is written out and not thrown, so the parent can show it as its own
            // failure.
            Console.Write(failure);
        }
    }

    private static void CheckProgress()
    {
        // Thai dates count years by the Buddhist calendar, so a date read by the current culture
        // would be centuries off.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("th-TH");
        ProfileManager.init();
        Assert.Equal(("Zoë 王", 1234, 3), (Player.PlayerName, Player.Money, Player.SelectedCar));
        // The nation was picked under the writer's German culture and must not follow this
        // process's Thai one.
        Assert.Equal("Germany", Flags.Names[Player.Nation]);
        Assert.Equal(new DateTime(2026, 3, 4, 17, 5, 9), Player.LastBuyVip);
        // Looking through 10 to 69 shows that avatar 42 is bought and that none of its neighbours
        // is.
        Assert.Equal([42], Enumerable.Range(10, 60).Where(Player.isAvatarBought));
        Assert.True(Player.CarProfile[3].isColorBought(2));
        // The one mission done gives one star, and the map at index 7 counts as level 8.
        Assert.Equal((1, 8), (Player.getNumberStar(), Player.getHighestLevel()));
        Assert.Equal(("10.1.1.1", 4), (Player.ipHistoryList[0], Player.ipHistoryList.Count));
        Assert.Equal(37.5f, ProfileManager.setttings.Sensitivity);
        // The float must come back exactly, so its text has to carry enough digits.
        Assert.Equal(1234.56789f, ProfileManager.achievementProfile.DriftDuration);
        Assert.Equal(2, ProfileManager.eventProfile.eventProfileList[0].finish);
        Assert.All(
            ProfileManager.eventProfile.eventProfileList,
            listed => Assert.InRange((listed.EndTime - Clock.Now)!.Value.TotalHours, 12, 47));
    }

    /// <summary>
    /// Keys and texts stay encrypted here, so comparing two snapshots shows any rewrite of an
    /// entry.
    /// </summary>
    private static Dictionary<string, string> Entries() => Store.Keys.ToDictionary(key => key, Store.GetString);

    /// <summary>
    /// Encrypting the tag again finds the entry because the cipher gives the same text each time.
    /// </summary>
    private static string Read(string tag) => DataEncryption.Decrypt(Store.GetString(DataEncryption.Encrypt(tag)));

    /// <summary>
    /// This skips the profiles, so they keep their old values until they are loaded again.
    /// </summary>
    private static void Write(string tag, string text) =>
        Store.SetString(DataEncryption.Encrypt(tag), DataEncryption.Encrypt(text));
}
