/*
 * Builds a throwaway screen out of the kit's controls and photographs it twice, once plain and
 * once with a dialog open. Show registers Build as a scene and opens it; Build lays the controls
 * on the left and a scrolling list on the right. The controls do nothing when pressed, except the
 * Race button, which opens the dialog.
 */
using Dromoria.Content;
using Dromoria.Content.Screens;
using Dromoria.Core;
using Dromoria.Engine.Graphics;
using Dromoria.Engine.Ui;
using Dromoria.Harness;

namespace Dromoria.Workbench.Shots;

/// <summary>Every control and builder of the screen kit on one page: a swatch card for whoever makes a screen.</summary>
public sealed class KitShots : IShotList
{
    public IEnumerable<ShotScript> Scripts => [new("kit", Show)];

    private static void Show(Session session, Shooter shooter)
    {
        Scenes.Register("Kit", Build);
        session.Open("Kit");
        // The text box is found by the name given to it in AddControls. The accented letters show
        // whether the font copes with them.
        session.Type("Name", "Nguyễn Văn An");
        shooter.Take("controls");
        session.Click("Race");
        session.Run(0.3f);
        shooter.Take("dialog");
    }

    private static void Build()
    {
        var screen = new MenuScreen<Sample>("Screen kit", backdrop: null, menu => { });
        // The question is made before the controls because its dialog's Show becomes the Race
        // button's action.
        var question = screen.Root.Question("Not enough coins", Nothing, Nothing, "You need 1,200 coin more. Do you want to buy more coin?");
        AddControls(screen.Body.Panel(new Rect(20, 62, 370, 398), Theme.Glass), question.Dialog.Show);
        AddList(screen.Body.Scroll(new Rect(410, 62, 370, 398)));
        screen.Run(new Sample());
    }

    private static void AddControls(Panel pane, Action race)
    {
        pane.Heading(new Rect(18, 10, 300, 30), "Controls");
        // Index 1 is Medium, so the row shows a disabled tab between two live ones.
        pane.Tabs(new Rect(18, 48, 334, 34), ("Low", Nothing), ("Medium", Nothing), ("High", Nothing))[1].Enabled = false;
        pane.Add(new Slider { Bounds = new Rect(18, 94, 334, 28), Value = 70 });
        pane.Bar(new Rect(18, 134, 334, 10)).Value = 0.4f;
        pane.Add(new TextBox { Name = "Name", Bounds = new Rect(18, 158, 334, 36) });
        pane.Add(new RichLabel { Bounds = new Rect(18, 204, 200, 70), Text = "Finish <b>first</b> to win the prize and open the next race." });
        // The snapshot is drawn at 390 by 210, three times the size of its 130 by 70 place on each
        // side.
        pane.Picture(new Rect(222, 206, 130, 70), new Snapshot("kit", 390, 210, Ball), PictureFit.Slanted);
        pane.Button(new Rect(18, 288, 160, 40), "Garage", Nothing, icon: "garage").Badge().Text = "3";
        pane.Button(new Rect(192, 288, 160, 40), "Locked", Nothing, icon: "lock").Enabled = false;
        pane.Button(new Rect(18, 340, 334, 44), "Race", race, Theme.Primary);
    }

    private static void AddList(ScrollPanel list)
    {
        // Numbering comes after the filter, so rows run from 0 without gaps whatever other art
        // there is.
        foreach (var (index, key) in Art.Keys.Where(key => key.StartsWith("boosts/")).Index())
        {
            var row = list.Row(index, 60);
            row.Picture(new Rect(8, 6, 48, 48), Art.Get(key));
            row.Label(new Rect(66, 8, 170, 24), Theme.Heading, Path.GetFileName(key));
            row.Amount(new Rect(66, 34, 100, 18), "diamond", "25");
            // Prices climb by row, 1500, 3000, 4500, to show numbers of different lengths.
            row.PriceButton(key, new Rect(242, 13, 110, 34), "coin", 1500 * (index + 1), Nothing);
        }
    }

    private static Stage Ball() => new(Viewpoint.LookingAt(new Vector3(0, 0, -3), Vector3.Zero), new Atmosphere())
    {
        Models = [new(new MeshBuilder().Ellipsoid(Vector3.Zero, Vector3.One, 32).Build(), new() { Shading = Shading.Metal }, Matrix4x4.Identity)],
    };

    /// <summary>
    /// Stands in where a control wants an action and the page has none to give.
    /// </summary>
    private static void Nothing()
    {
    }

    /// <summary>
    /// The menu behind the screen; it refreshes the header's figures each frame.
    /// </summary>
    private sealed class Sample : BaseHeaderMenu
    {
        protected override void OnFrame() => updateInfo();
    }
}
