/*
 * Lays out the driver page and wires it to a UserInfoScripts script. Assemble first places the
 * panes, then lets AddLooks, AddVipDialog and AddNameDialog add their parts, and at last passes
 * the labels, pictures and dialogs to the script through screen.Run. The static helpers each build
 * one repeated piece, such as a record row or a car page, and answer what the script needs of it.
 * The texts set here are captions; the player's own values are left to the script.
 */
using Dromoria.Content.Cars;
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;
using Dromoria.Shop;
using Dromoria.Wire;

namespace Dromoria.Content.Screens;

/// <summary>The player's own page: who they are, their records, their car and their stars.</summary>
internal sealed class PlayerScreen
{
    /// <summary>
    /// The order matters: each entry's position is its row in the pane and its index in LabelStart.
    /// A new entry also moves the season and score labels along by one.
    /// </summary>
    private static readonly (string Icon, string Caption)[] Records =
    [
        ("speed", "Top speed"), ("drift", "Drifting"), ("jump", "Airborne"), ("nitro", "Nitro seconds"),
        ("coin", "Coins earned"), ("cone", "Obstacles hit"), ("cup", "Online wins"), ("multiplayer", "Online losses"),
    ];

    /// <summary>
    /// One line for each VIP level, with level 1 at index 0. AddVipDialog uses the same index for
    /// the icon and for UserProfile.VipHours, so that table needs an entry for each line here.
    /// </summary>
    private static readonly string[] VipPerks =
        ["Change your avatar and take on the VIP quest", "Also change your country", "Also change your name"];
    private static readonly ButtonStyle Small = Theme.Secondary.Sized(13);

    private readonly MenuScreen<UserInfoScripts> screen = new("Driver", "garage", menu => menu.BackOnClick());

    public static void Build() => new PlayerScreen().Assemble();

    /// <summary>
    /// Adds a row with its icon and caption and answers the empty value label on the right. Rows
    /// step by 35 + 4 = 39, so the ninth, at index 8, runs from 356 to 391 and still fits the
    /// pane's 410.
    /// </summary>
    private static Label Record(Panel pane, int index, string icon, string caption)
    {
        var row = pane.Panel(Widgets.Cell(index, 1, new Rect(10, 44, 232, 35), 4), Theme.Tile);
        row.Icon(7, 5, 25, icon);
        row.Label(new Rect(40, 0, 98, 35), Theme.Note.In(Theme.Soft), caption);
        return row.Label(new Rect(138, 0, 84, 35), Theme.Number.Sized(16).Right);
    }

    /// <summary>
    /// Adds a tile for one season and answers its star count. Four tiles fit in a line: with a step
    /// of 59 the fourth ends at 242 of 252. Index 4 starts a second line at 44 + 52 = 96, and a
    /// third line would run past the pane's height of 150.
    /// </summary>
    private static Label SeasonStars(Panel pane, int index)
    {
        // The index counts from 0 and the caption from 1, so index 0 reads "Season 1".
        var tile = pane.Panel(Widgets.Cell(index, 4, new Rect(10, 44, 55, 48), 4), Theme.Tile);
        tile.Label(new Rect(3, 4, 49, 16), Theme.Note.Sized(11).Centered, $"Season {index + 1}");
        return tile.Amount(new Rect(7, 23, 45, 18), "star");
    }

    /// <summary>
    /// Builds one page for a car, with its picture in the player's paint. The pages lie on top of
    /// one another in the garage pane, and the script gets them in the order of CAR_NAME.
    /// </summary>
    private static Panel CarPage(Panel pane, GameData.CAR_NAME car)
    {
        var page = pane.Panel();
        page.Picture(new Rect(10, 36, 232, 116), CarPictures.InPlayersPaint(car));
        page.Label(new Rect(10, 152, 232, 26), Theme.Heading.Centered, CarModels.Of(car).Name);
        return page;
    }

    private void Assemble()
    {
        var identity = screen.Body.Panel(new Rect(12, 58, 252, 214), Theme.Glass);
        var rank = screen.Body.Card("Title", new Rect(12, 280, 252, 96), screen.On(menu => menu.TitleOnClick()));
        var records = Pane(new Rect(274, 58, 252, 410), "Records");
        var garage = Pane(new Rect(536, 58, 252, 252), "Garage");
        var seasons = Pane(new Rect(536, 318, 252, 150), "Career stars");
        var vip = identity.Card("VIP", new Rect(122, 48, 120, 32), screen.On(menu => menu.ShowVipInfo()), Theme.Secondary);
        vip.Icon(12, 3, 26, "vip");
        // Kept because the script needs a badge on this button. The rankings link below has none,
        // so its result is dropped.
        var achievements =
            Link(screen.Body, new Rect(12, 384, 252, 38), "Achievements", "trophy", menu => menu.AchievementOnClick());
        Link(screen.Body, new Rect(12, 430, 252, 38), "Rankings", "ranking", menu => menu.RankingOnClick());
        var avatar = AddLooks(identity);
        var perks = AddVipDialog();
        var rename = AddNameDialog();
        // Made without a message; the script gets the message control along with the dialog.
        var notice = screen.Root.Notice("VIP only", screen.On(menu => menu.CloseNotice()));

        // LabelStart is one flat array told apart by position alone: 0 to 7 are the records, then
        // come NUMBER_SEASON season labels, and the score is last, although it stands as the ninth
        // row of the records pane. VIPTween is only created here, not played. LabelName turns
        // upper case off so that a name keeps the letters its owner chose.
        screen.Run(new UserInfoScripts
        {
            sound = screen.Sound,
            serverHighScore = screen.Owner.Add(new ServerHighscore()),
            LabelName = identity.Label(new Rect(12, 128, 228, 34), Theme.Title.Sized(24).Elided with { UpperCase = false }),
            avatarIcon = avatar,
            VIP = vip,
            LabelVip = vip.Label(new Rect(44, 0, 64, 32), Theme.Heading.In(Theme.Gold)),
            useFacebookAvatar = Link(identity, new Rect(122, 86, 120, 32), "Use photo", "user", menu => menu.UseSocialPicture()),
            titleImage = TitleBadges.All,
            title = rank.Picture(new Rect(10, 10, 76, 76)),
            LabelTitle = rank.Label(new Rect(94, 16, 148, 26), Theme.Heading),
            titleValue = rank.Bar(new Rect(94, 48, 146, 8)),
            titleScore = rank.Label(new Rect(94, 60, 148, 20), Theme.Note),
            btnNumberAchievement = achievements.Badge(),
            LabelStart =
            [
                .. Records.Select((record, index) => Record(records, index, record.Icon, record.Caption)),
                .. Enumerable.Range(0, SeasonDescription.NUMBER_SEASON).Select(index => SeasonStars(seasons, index)),
                Record(records, Records.Length, "ranking", "Score"),
            ],
            NameOfCar = [.. Enum.GetValues<GameData.CAR_NAME>().Select(car => CarPage(garage, car))],
            LabelCarsOwned = garage.Amount(new Rect(172, 12, 72, 22), "car"),
            LabelMoney = garage.Panel(new Rect(10, 196, 134, 44), Theme.Tile).Amount(new Rect(10, 11, 118, 22), "coin"),
            LabelDiamond = garage.Panel(new Rect(148, 196, 94, 44), Theme.Tile).Amount(new Rect(10, 11, 78, 22), "diamond"),
            VIPINFO = perks,
            VIPTween = perks.Window.FlyIn(0, -40),
            EditName = rename.Dialog,
            changename = rename.Box,
            Notice = notice.Dialog,
            noticeMessage = notice.Message,
        });
    }

    private Panel Pane(Rect bounds, string heading)
    {
        var pane = screen.Body.Panel(bounds, Theme.Glass);
        pane.Heading(new Rect(12, 8, 156, 30), heading);
        return pane;
    }

    private Button Link(Panel parent, Rect bounds, string caption, string icon, Action<UserInfoScripts> click) =>
        parent.Button(bounds, caption, screen.On(click), Small, icon);

    /// <summary>
    /// The avatar, which is answered, the flag and the buttons that change them. Without VIP the avatar is disabled, as
    /// only VIP may change it, and still shows as bright as in the lobbies: the buttons say what may be changed.
    /// </summary>
    private Sprite AddLooks(Panel identity)
    {
        // This one sprite goes both to ChangeAvatar and, as the result, to UserInfoScripts, so the
        // two work on the same picture.
        var avatar = identity.Panel(new Rect(10, 12, 106, 106), Theme.Well)
            .Add(new Sprite { Bounds = new Rect(3, 3, 100, 100), DimsWhileDisabled = false });
        screen.Owner.Add(new ChangeAvatar { icon = Avatars.All, avatarIcon = avatar });
        screen.Owner.Add(new ShowNational { flagImage = Flags.All, flagIcon = identity.Picture(new Rect(128, 14, 42, 28)) });
        var changes = identity.Tabs(
            new Rect(8, 170, 236, 34),
            ("Avatar", screen.On(menu => menu.ChangeAvatarOnClick())),
            ("Country", screen.On(menu => menu.ChangeNational())),
            ("Rename", screen.On(menu => menu.EditNameOnClick())));
        // Tabs answers its buttons, which are restyled here to match the other small buttons on
        // the page, as they start actions and do not switch between views.
        Array.ForEach(changes, button => button.Style = Small);
        return avatar;
    }

    private Dialog AddVipDialog()
    {
        var dialog = screen.Root.Dialog("VIP levels", 460, 270, screen.On(menu => menu.CloseVipInfo()));
        foreach (var (index, perk) in VipPerks.Index())
        {
            var row = dialog.Window.Panel(Widgets.Cell(index, 1, new Rect(20, Dialogs.ContentTop, 420, 60), 6), Theme.Tile);
            row.Icon(8, 6, 48, $"vip-{index + 1}");
            // The table is in hours and the dialog shows days, so 48 hours would read as 2 days.
            var days = UserProfile.VipHours[index] / 24;
            row.Label(new Rect(68, 8, 340, 22), Theme.Heading.In(Theme.Gold), $"VIP {index + 1}  ·  {days} days");
            row.Label(new Rect(68, 31, 340, 20), Theme.Body.Sized(14), perk);
        }

        return dialog;
    }

    private (Dialog Dialog, TextBox Box) AddNameDialog()
    {
        // One handler serves both the Save button and the box's Submit, so the two cannot drift
        // apart.
        var save = screen.On(menu => menu.ChangeYourName());
        // Closing hides the dialog through the script's EditName, which Assemble sets to this same
        // dialog, and saves nothing.
        var dialog = screen.Root.Dialog("Change name", 440, 204, screen.On(menu => menu.EditName.Hide()));
        dialog.Buttons(("Save", save));
        return (dialog, dialog.Window.Add(new TextBox
        {
            Name = "Name",
            Bounds = new Rect(24, 68, 392, 46),
            Submit = save,
            MaxLength = Protocol.MaxNameLength,
        }));
    }
}
