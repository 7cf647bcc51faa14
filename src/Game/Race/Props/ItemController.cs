/*
 * Handles a pickup from touch to return. OnStart finds its kind from the object's name and gathers
 * the parts that make it visible and touchable; a racer's touch rewards the player, may flash the
 * car, and starts the routine that switches those parts off and on again.
 */
using Dromoria.Core;
using Dromoria.Engine.Graphics;
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>A nitro or dollar pickup, told apart by its object's name. It is back a second after any racer takes it.</summary>
public sealed class ItemController : CachingComponent, ITriggerListener
{
    private const float SecondsAway = 1;

    /// <summary>In the order of <see cref="GameData.ITEM_TYPE"/>.</summary>
    private static readonly (string Name, int Amount)[] Kinds =
        [("BlueNitro", 20), ("RedNitro", 40), ("GreenDollar", 50), ("GoldDollar", 100)];

    private Component[] presence = [];
    private Game game = null!;

    public GameData.ITEM_TYPE itemType { get; private set; }

    public bool IsNitro => itemType is GameData.ITEM_TYPE.BLUE_NITRO or GameData.ITEM_TYPE.RED_NITRO;

    public void OnTriggerEnter(Collider other)
    {
        // The layer is read from the root object, but the car data is looked up on the object that
        // owns the collider.
        if (!Game.IsRacing || !CarLayers.IsRacer(other.Transform.Root.Owner.Layer) || other.Owner.Find<CarData>() is not { } car)
        {
            return;
        }

        // A rival takes the pickup away but earns nothing from it.
        if (car.IsMainPlayer)
        {
            GiveTo(car);
        }

        // The player's car flashes at any quality, a rival's only above quality 0.
        if (car.IsMainPlayer || ProfileManager.setttings.Quality > 0)
        {
            car.lightBlastController.activateLightBlast();
        }

        StartRoutine(Vanish());
    }

    protected override void OnStart()
    {
        // An unknown name gives -1, which is raised to 0, so the object counts as blue nitro.
        itemType = (GameData.ITEM_TYPE)Math.Max(0, Array.FindIndex(Kinds, kind => kind.Name == Owner.Name));
        presence = [Owner.Get<Collider>(), .. Owner.AllInChildren<Renderer>()];
        game = Scenes.Find<Game>()!;
    }

    private void GiveTo(CarData car)
    {
        game.soundManager.playItem();
        int amount = Kinds[(int)itemType].Amount;
        if (IsNitro)
        {
            car.LastNitroEarned = amount * BaseCarData.NitroGain;
            car.NitroBar += car.LastNitroEarned;
            car.NitroEarned += car.LastNitroEarned;
            car.LastNitroEarnedTime = GameTime.SceneTime;
        }
        else
        {
            // A gold dollar is worth 100, or 200 with the double reward.
            car.LastDollarEarned = amount * (GameData.IsDoubleReward ? 2 : 1);
            car.TotalDollarEarned += car.LastDollarEarned;
            car.LastDollarEarnedTime = GameTime.SceneTime;
        }
    }

    private IEnumerable<Wait> Vanish()
    {
        // The collider goes off with the renderers, so nobody can take the pickup while it is
        // away.
        Array.ForEach(presence, part => part.Enabled = false);
        yield return Wait.Seconds(SecondsAway);
        Array.ForEach(presence, part => part.Enabled = true);
    }
}
