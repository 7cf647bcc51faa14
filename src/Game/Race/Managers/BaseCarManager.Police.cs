using Dromoria.Core;
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

// The police chase: a full wanted bar brings a police car, which fills the caught bar while it stays close.
public abstract partial class BaseCarManager
{
    public const int POLICE_ID = 10;

    /// <summary>Squared distance within which the caught bar fills.</summary>
    public const float CHASE_DISTANCE = 625;

    /// <summary>Squared distance beyond which the police car is put back behind the player.</summary>
    public const float INIT_DISTANCE = 10000;
    public const float HoldSeconds = 3;

    private const float CaughtBarRise = 15;
    private const float CaughtBarFall = 5;
    private const int PoliceWaypointsBehind = 2;

    public SceneObject? police;
    public bool isPoliceCaught;
    public float policeCaughtTime;

    public void initPolice()
    {
        var position = MainProgress.getPreviousWaypointPos(PoliceWaypointsBehind);
        police = MakeCar(GameData.CAR_NAME.POLICE, "Police", position, Rotations.Look(MainProgress.Direction));
        police.Layer = LayerDefinition.POLICE;
        var car = police.Get<CarData>();
        car.ID = POLICE_ID;
        car.isPolice = true;
        game.soundManager.playPolice();
    }

    public void respawnPoliceCar()
    {
        if (!Game.IsRacing || police == null)
        {
            return;
        }

        var position = MainProgress.getPreviousWaypointPos(PoliceWaypointsBehind);
        PutOnLine(police.Get<CarData>(), position, MainProgress.Direction);
    }

    public void uncaught()
    {
        RemovePolice();
        isPoliceCaught = false;
    }

    private void UpdateChase()
    {
        if (police != null)
        {
            // Knocks can fill the wanted bar during a hold. The new chase must not stop the hold from running out.
            if (!isPoliceCaught)
            {
                Pursue(Vector3.DistanceSquared(getPlayer().Transform.Position, police.Transform.Position));
            }
            else
            {
                EndHoldInTime();
            }

            return;
        }

        if (MainCar.WantedBar >= BaseCarData.FullBar)
        {
            initPolice();
        }

        EndHoldInTime();
    }

    private void EndHoldInTime()
    {
        if (isPoliceCaught && GameTime.SceneTime - policeCaughtTime >= HoldSeconds)
        {
            MainCar.rigidbody.Constraints = BodyConstraints.None;
            isPoliceCaught = false;
        }
    }

    private void Pursue(float squaredGap)
    {
        if (squaredGap >= CHASE_DISTANCE)
        {
            MainCar.PoliceCaughtBar -= CaughtBarFall * GameTime.Delta;
            if (squaredGap > INIT_DISTANCE)
            {
                respawnPoliceCar();
            }
        }
        else if (MainCar.PoliceCaughtBar >= BaseCarData.FullBar)
        {
            Catch();
        }
        else
        {
            MainCar.PoliceCaughtBar += CaughtBarRise * GameTime.Delta;
        }
    }

    private void Catch()
    {
        MainCar.policeCaught();
        RemovePolice();
        isPoliceCaught = true;
        policeCaughtTime = GameTime.SceneTime;
        GameData.isPoliceCaught = true;
    }

    private void RemovePolice()
    {
        game.soundManager.police.Stop();
        police?.Destroy();
        police = null;
    }
}
