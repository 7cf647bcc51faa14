/*
 * Describes tours of menu scenes as data: a scene to open, then stops, each a picture suffix with
 * the buttons to click first. The stops of a tour share one session, so each starts from the
 * screen the previous one left, and their order matters.
 */
using Dromoria.Core;

namespace Dromoria.Workbench.Shots;

/// <summary>The car shop's tabs and views, and the other screens that sell or choose something.</summary>
public sealed class ShopShots : IShotList
{
    public IEnumerable<ShotScript> Scripts =>
    [
        Tour("shop", "CarShop", ("upgrade", ["Button Upgrade", "Panel Speed"]),
            ("for-sale", ["Button Buy Car", "Button Next", "Button Next"]),
            ("short", ["Buy"]), ("paint", ["No", "Button Color", "Button Red"]),
            ("items", ["Button Items", "Panel 2", "Panel 2", "Button Equip Nitro Tank 2"]),
            ("free-look", ["Button Color", "View"])),
        Tour("boosts", "PowerUpMenu", ("second-page", ["More boosts", "Buy Pole position"])),
        Tour("wallet", "PaymentMenu", ("diamonds", ["Diamonds"]), ("vip", ["VIP", "VIP 1"])),
        Tour("avatars", "Avatar", ("short", ["Avatar 60"])),
        Tour("nations", "National"),
    ];

    private static ShotScript Tour(string name, string scene, params (string Suffix, string[] Clicks)[] stops) =>
        new(name, (session, shooter) =>
    {
        // The balances are set on the profile after init and before the scene opens, so it opens
        // with these amounts.
        ProfileManager.init();
        (ProfileManager.userProfile.Money, ProfileManager.userProfile.Diamond) = (64_500, 4);
        session.Open(scene);
        // The added first stop has no clicks and no suffix, so the untouched screen is saved under
        // the script's bare name.
        foreach (var (suffix, clicks) in stops.Prepend(("", [])))
        {
            foreach (var click in clicks)
            {
                session.Click(click);
                session.Run(0.5f);
            }

            // Comes on top of the wait after each click: three clicks give 2 seconds before the
            // picture, none gives 0.5.
            session.Run(0.5f);
            shooter.Take(suffix);
        }
    });
}
