/*
 * Buys things through the real shop screens and checks prices, refusals, saving and the way back
 * to the race. The tests put money straight into the player's profile, open a scene, click
 * controls by name and then read the profile, the shown texts or the save file. Attempt and Click
 * carry the clicking, and the Purchase table pairs each article with its price and an ownership
 * check. Tests about what survives a restart pass one KeptGame's options to their sessions, so
 * that later sessions find the earlier save.
 */
using System.Text.Json;
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;
using Dromoria.Shop;
using Dromoria.Tests.FrontendTests;

namespace Dromoria.Tests.ShopTests;

public sealed class ShopTests
{
    /// <summary>
    /// Looked up at each use, so it follows the profile that ProfileManager holds at that moment,
    /// even after a new session.
    /// </summary>
    private static UserProfile Player => ProfileManager.userProfile;

    /// <summary>
    /// Everything but the last click leads to the thing for sale. "Short" is a message, or the scene that opens.
    /// </summary>
    private static Purchase[] Purchases =>
    [
        new("CarShop", ["Button Next", "Buy"], 2000, false, Lacks("coin"),
            () => Player.CarProfile[2].IsBought && Player.SelectedCar == 2),
        new("CarShop", ["Button Prev", "Buy"], 80, true, Lacks("cash"), () => Player.CarProfile[3].IsBought),
        new("CarShop", ["Button Color", "Button Green"], 3, true, Lacks("cash"),
            () => Player.CarProfile[Player.SelectedCar].Color == 3),
        new("CarShop", ["Button Upgrade", "Panel Nitro"], AllCarDescription.getCarNitroUpgradePrice(0, 1), false, Lacks("coins"),
            () => Player.CarProfile[0].Nitro == 1),
        new("CarShop", ["Button Items", "Button Police", "Panel 19"], 1650, false, Lacks("coin"),
            () => Player.getNumberPowerUpByType(5, 3) == 1),
        new("CarShop", ["Button Items", "Lock Second Power Up"], 10, true, Lacks("cash"), () => Player.IsSecondSlotUnlocked),
        new("CarShop", ["Button Items", "Lock Third Power Up"], 50, true, Lacks("cash"), () => Player.IsThirdSlotUnlocked),
        new("PowerUpMenu", ["Buy Double nitro"], 6000, false, "PaymentMenu",
            () => GameData.IsDoubleNitro && Player.isPowerUpBought(0)),
        new("PowerUpMenu", ["More boosts", "Buy Auto-steer"], 30_000, false, "PaymentMenu", () => GameData.IsAutoSteer),
        new("PaymentMenu", ["VIP", "VIP 2"], 100_000, false, "Achievements", () => Player.VipLevel == 2),
        new("Avatar", ["Avatar 25"], 750, false, Lacks("coin"), () => Player.AvatarID == 24 && Player.isAvatarBought(24)),
        new("Avatar", ["Avatar 26"], 2000, false, Lacks("coin"), () => Player.AvatarID == 25),
        new("Avatar", ["Avatar 41"], 2, true, Lacks("cash"), () => Player.AvatarID == 40 && Player.isAvatarBought(40)),
        new("Avatar", ["Avatar 70"], 5, true, Lacks("cash"), () => Player.AvatarID == 69),
    ];

    /// <summary>
    /// Each article is tried twice. The first car costs 2000: with 1999 coins it must be refused
    /// and the 1999 kept, with 2000 it must be sold and nothing left. The profile is shared by the
    /// whole table, so earlier purchases stay owned during later ones.
    /// </summary>
    [Fact]
    public void EverythingIsRefusedOneShortAndSoldAtItsPrice() => Session.Play(session =>
    {
        ProfileManager.init();
        foreach (var purchase in Purchases)
        {
            Attempt(session, purchase, purchase.Price - 1);
            Assert.False(purchase.IsOwned(), purchase.Clicks[^1]);
            // The sum serves both currencies because Attempt sets the one not in use to 0.
            Assert.Equal(purchase.Price - 1, Player.Money + Player.Diamond);
            // The scene name is added to the texts because for some articles the refusal is a move
            // to another scene, such as PaymentMenu.
            Assert.Contains(purchase.Short, session.Texts().Append(Scenes.CurrentName));

            Attempt(session, purchase, purchase.Price);
            Assert.True(purchase.IsOwned(), purchase.Clicks[^1]);
            Assert.Equal((0, 0), (Player.Money, Player.Diamond));
        }
    });

    [Fact]
    public void EachPurchaseInTheGarageIsOnDiskBeforeTheNextClick()
    {
        using var game = new KeptGame();
        Session.Play(session =>
        {
            ProfileManager.init();
            (Player.Money, Player.Diamond) = (100_000, 100);
            session.Open("CarShop");
            // The lone "Panel Speed" buys a second speed level and relies on the upgrade panel
            // left open by the entry before it.
            string[][] purchases =
            [
                ["Button Next", "Buy"], ["Button Upgrade", "Panel Speed"], ["Panel Speed"], ["Button Color", "Button Red"],
                ["Button Items", "Button Police", "Panel 19"],
            ];
            foreach (var clicks in purchases)
            {
                var before = Player.Money + Player.Diamond;
                Click(session, clicks);
                // Proves that something was bought; without it, the disk check would also pass for
                // a click that did nothing.
                Assert.True(Player.Money + Player.Diamond < before, clicks[^1]);
                // Read while the game is still running, so a save made only on leaving the shop or
                // closing the game would fail.
                var onDisk = File.ReadAllBytes(game.File("save.json"));
                var saved = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(onDisk)!;
                // Every stored key but FIRST_TIME_TAG must be in the file with the same text; a
                // key missing there throws and fails the test.
                var texts = Store.Keys.Where(key => key != Profile.FIRST_TIME_TAG);
                Assert.All(texts, key => Assert.Equal(Store.GetString(key), saved[key].GetString()));
            }
        }, game.Options);
    }

    [Fact]
    public void TheGarageShowsTheStarsItOpenedWithAndTheCoinsAsTheyAre() => Session.Play(session =>
    {
        ProfileManager.init();
        (Player.Money, Player.MapProfile[0].MainMission) = (2500, 3);
        session.Open("CarShop");
        Click(session, "Button Next", "Buy");
        // Changed behind the open shop. The stars must stay at the 3 it opened with, while the
        // coins follow the purchase at once: 2500 - 2000 = 500.
        Player.MapProfile[1].MainMission = 3;
        session.Frame();
        var shop = Scenes.Find<ShopScripts>()!;
        Assert.Equal(("3", "500"), (shop.starText.Text, shop.moneyText.Text));
    });

    [Fact]
    public void AnItemIsThePlayersUntilItIsFired()
    {
        using var game = new KeptGame();
        Session.Play(session =>
        {
            ProfileManager.init();
            Player.Money = 800;
            session.Open("CarShop");
            // Buys two bottles, equips one, takes it off through its slot and equips it again, so
            // that a bottle lost or doubled on the way would show in the counts below.
            Click(session, "Button Items", "Panel 1", "Panel 1", "Button Equip Nitro Tank 1",
                "First powerUp", "Button Equip Nitro Tank 1");

            // The second slot is locked, so the other bottle stays in store.
            Click(session, "Button Equip Nitro Tank 1");
            Assert.NotNull(GameData.firstPowerUp);
            Assert.Null(GameData.secondPowerUp);
            // One bottle is in the slot and therefore out of the list; the other is still in it.
            Assert.Single(Player.powerUpList);
        }, game.Options);

        Session.Play(session =>
        {
            session.Open("CarShop");
            // The equipped bottle was never fired, so after a restart both must be in store again.
            Assert.Equal(2, Player.getNumberPowerUpByType(4, 0));
            Click(session, "Button Items", "Button Equip Nitro Tank 1", "Button Race");
            session.WaitForScene("PowerUpMenu");
            Click(session, "Start");
            session.WaitForScene("Map_8_USA");
            session.Run(4);
            // Fires the equipped bottle. Only this use may cost the player one, which the third
            // session confirms by finding a single bottle.
            session.Tap(Key.One);
            session.Run(0.5f);
        }, game.Options);

        Session.Play(_ =>
        {
            ProfileManager.init();
            Assert.Single(Player.powerUpList);
        }, game.Options);
    }

    /// <summary>
    /// The race button must be off when the shop was opened for browsing and on otherwise, and must
    /// stay so after every detour.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADetourFromTheShopChangesNothingAboutTheRaceButton(bool isBrowsing) => Session.Play(session =>
    {
        ProfileManager.init();
        MainMenu.isLoadingShop = isBrowsing;
        // Set by hand because one detour opens OfferMenu directly instead of through a button in
        // the shop.
        OfferMenu.previousLevel = "CarShop";
        session.Open("CarShop");
        Action[] detours =
            [() => Click(session, "Add coins"), () => Click(session, "Free coins"), () => session.Open("OfferMenu")];
        foreach (var detour in detours)
        {
            detour();
            Click(session, "Back");
            // Being back in the CarShop is also what the next detour needs, as its first click is
            // on a control there.
            Assert.Equal(("CarShop", !isBrowsing), (Scenes.CurrentName, session.Find<Button>("Button Race").Enabled));
        }
    });

    /// <summary>
    /// Wanders between the wallet, the career and the free coins so that the remembered way back is
    /// an old one. Back must then lead to the main menu, with the level still the one the player
    /// has selected.
    /// </summary>
    [Fact]
    public void AnOldWayBackFromTheWalletCannotStartALockedLevel() => Session.Play(session =>
    {
        var player = session.Register();
        Click(session, "Play", "Button Race", "Add coins", "Career", "Previous level");
        Click(session, "Free coins", "Close", "Add coins", "Back");
        Assert.Equal(("MainMenu", player.SelectedLevel), (Scenes.CurrentName, GameData.level));
    });

    /// <summary>
    /// The amount is fixed at 1 because refusals are tested exactly one short of the price. The
    /// word goes in unchanged at both places, so "coin" and "coins" give different messages, and
    /// the table must use the one its screen shows.
    /// </summary>
    private static string Lacks(string currency) => $"You need 1 {currency} more. Do you want to buy more {currency}?";

    /// <summary>
    /// Puts the whole balance in the article's own currency, so a price charged in the other one
    /// could not be paid. Going through National first makes the purchase scene open anew, and car
    /// 0 is selected before that so that both attempts start from the same car.
    /// </summary>
    private static void Attempt(Session session, Purchase purchase, int balance)
    {
        (Player.Money, Player.Diamond) = purchase.IsInDiamonds ? (0, balance) : (balance, 0);
        session.Open("National");
        Player.SelectedCar = 0;
        session.Open(purchase.Scene);
        Click(session, purchase.Clicks);
    }

    /// <summary>
    /// Lets half a second pass after each click, since a later control may appear only once the
    /// earlier click has taken effect.
    /// </summary>
    private static void Click(Session session, params string[] controls)
    {
        foreach (var control in controls)
        {
            session.Click(control);
            session.Run(0.5f);
        }
    }

    /// <summary>
    /// The last of Clicks is the one that buys, and also names the article in failure messages.
    /// IsOwned is a function so that it reads the profile after the attempt, not when the table is
    /// built.
    /// </summary>
    private sealed record Purchase(string Scene, string[] Clicks, int Price, bool IsInDiamonds, string Short, Func<bool> IsOwned);
}
