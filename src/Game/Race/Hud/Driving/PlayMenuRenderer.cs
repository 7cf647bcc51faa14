/*
 * Turns touches, and keys that act as fingers, into steering, brake and nitro, and draws the
 * pedals, the pause button and the item slots. MenuRenderer calls getInput on frames while the
 * game is racing, and calls render from its drawing pass. Input goes to the car's controller and
 * the pedal pictures are read back from it, so the two halves meet there. The tilt setting picks
 * between two layouts, and changeControl must run after that setting changes because the left
 * pedal positions are stored.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>The controls that the player drives with: brake, nitro, the steering zones, pause and the three items.</summary>
public sealed class PlayMenuRenderer : BaseMenu
{
    private const float PedalSize = 100, PedalTop = 330, MarkerSize = 100, ItemSize = 50;

    /// <summary>
    /// This pair never moves. It is drawn and tested only under touch steering, where each pedal
    /// exists on both sides.
    /// </summary>
    private static readonly Rect BrakePosRight = Pedal(540), NitroPosRight = Pedal(660);
    private static readonly Rect BrakeEventPos = new(0, 200, 300, 300), NitroEventPos = new(500, 200, 300, 300);
    /// <summary>
    /// Both steering zones end at 330, where the pedals begin, so a finger on a pedal lies below
    /// them and does not steer.
    /// </summary>
    private static readonly Rect LeftTouchPos = new(0, 100, 300, 230), RightTouchPos = new(500, 100, 300, 230);
    /// <summary>
    /// Spans the three slots as one strip, from 10 down to 180, including the gaps between them.
    /// </summary>
    private static readonly Rect ItemColumn = SlotArea(0) with { Height = SlotArea(2).Bottom - SlotArea(0).Y };
    private static readonly Color Waiting = Color.Grey(0.2f);
    private static readonly (string Name, Key Key)[] Slots = [("Item 1", Key.One), ("Item 2", Key.Two), ("Item 3", Key.Three)];

    /// <summary>By type of item.</summary>
    private static readonly string[] Notices =
    [
        "    Using acceleration rank ", "        Using hanlding rank ", "Using nitro multiplier rank ",
        "      Using nitro rate rank ", "      Using nitro tank rank ", "  Using police prevent rank ",
    ];

    private readonly ImageButton pauseButton;
    /// <summary>
    /// Under touch steering nitro takes x 0 to 100 and the brake 120 to 220. Under tilt the brake
    /// moves to 10 and nitro to 650, so nitroPosLeft then lies on the right.
    /// </summary>
    private Rect brakePosLeft, nitroPosLeft;
    private Rect leftTouchRect, rightTouchRect;
    private int lastPolledFrame;

    public PlayMenuRenderer(MenuRenderer menuRenderer, Game game) : base(menuRenderer, game)
    {
        changeControl();
        pauseButton = new ImageButton("Pause", new Rect(4, 4, 38, 38), Face(menuRenderer.pauseUp), Face(menuRenderer.pauseDown))
        {
            onClick = Clicking(onPauseClick),
        };

        // The fingers land where no pause or result button lies, so that a key still held presses nothing there.
        AddKeys(() => new Vector2(200, 340), Key.Down, Key.S);
        // The target is worked out when it is asked for, so a change of steering needs no new
        // keys: x 790 falls in NitroEventPos under tilt, x 10 in the left nitro pedal under touch.
        AddKeys(() => new Vector2(IsTilt ? 790 : 10, 340), Key.Up, Key.W, Key.Space);
        // Under tilt there is no steering zone to touch, so the steering keys put down no finger.
        AddKeys(() => IsTilt ? null : new Vector2(100, 265), Key.Left, Key.A);
        AddKeys(() => IsTilt ? null : new Vector2(700, 265), Key.Right, Key.D);
        foreach (var (slot, (_, key)) in Slots.Index())
        {
            // Slot 2 gives (770, 135), inside its 50 by 50 area, so the key works the same button
            // as a tap.
            AddKeys(() => SlotArea(slot).Position + new Vector2(40, 5), key);
        }

        static ButtonFace Face(Texture picture) => new(null, Picture: picture);
    }

    private static bool IsTilt => ProfileManager.setttings.ControllerTilt;

    private BaseCarController Driver => Car.CarController;

    public void changeControl()
    {
        brakePosLeft = Pedal(IsTilt ? 10 : 120);
        nitroPosLeft = Pedal(IsTilt ? 650 : 0);
    }

    public override void render()
    {
        pauseButton.draw();
        if (!GameData.IsAutoSteer && Car.CarController != null)
        {
            DrawPedals();
        }

        updatePowerUp(GameData.firstPowerUp, 0);
        updatePowerUp(GameData.secondPowerUp, 1);
        updatePowerUp(GameData.thirdPowerUp, 2);
    }

    public void getInput()
    {
        if (GameData.IsAutoSteer)
        {
            return;
        }

        // Fingers lifted during a pause were not seen to go.
        if (GameTime.FrameCount > lastPolledFrame + 1)
        {
            // Runs before the touches are read, so a finger that is still down steers or brakes
            // again in this same call.
            Driver.stopSteer();
            if (Driver.isBrakeUsing())
            {
                Driver.useBrake(false);
            }
        }

        // Stays behind while nothing is polled, which is how a pause shows: after frame 100, frame
        // 101 is not above 101, but frame 150 is, and the controls are let go. Frames under
        // auto-steer leave it behind too.
        lastPolledFrame = GameTime.FrameCount;
        foreach (var touch in Input.Touches)
        {
            // Touches count y from the bottom of the screen and the rectangles from the top, so y
            // is turned over before scaling.
            var point = new Vector2(touch.Position.X, Device.ScreenHeight - touch.Position.Y) * GameData.SCALE;
            if (touch.Phase == TouchPhase.Ended)
            {
                Lift(point);
            }
            else if (IsTilt)
            {
                getInputTilt(point);
            }
            else
            {
                getInputTouch(point);
            }
        }
    }

    private static Rect Pedal(float x) => new(x, PedalTop, PedalSize, PedalSize);

    private static Rect SlotArea(int slot) => new(730, 10 + 60 * slot, ItemSize, ItemSize);

    private static Rect MarkerAt(Vector2 point) =>
        new(point.X - MarkerSize / 2, point.Y - MarkerSize / 2, MarkerSize, MarkerSize);

    /// <summary>
    /// Outside racing the target is null, whichever key is held.
    /// </summary>
    private void AddKeys(Func<Vector2?> target, params Key[] keys) =>
        menuRenderer.Owner.Add(new KeyFinger { Keys = keys, Target = () => Game.IsRacing ? target() : null });

    private void onPauseClick()
    {
        if (Game.IsRacing)
        {
            game.pauseGame();
        }
        else
        {
            game.resumeGame();
        }
    }

    private void Lift(Vector2 point)
    {
        // Any finger that comes off lets go of the brake, and so the car builds up its drive again from nothing.
        Driver.useBrake(false);
        // Steering ends only when the finger comes off inside a steering zone; one lifted from a
        // pedal leaves the car turning.
        if (!IsTilt && (LeftTouchPos.Contains(point) || RightTouchPos.Contains(point)))
        {
            Driver.stopSteer();
        }
    }

    private void getInputTilt(Vector2 point) => Press(BrakeEventPos.Contains(point), NitroEventPos.Contains(point));

    private void getInputTouch(Vector2 point)
    {
        // The lower items lie inside the right steering zone.
        if (ItemColumn.Contains(point))
        {
            return;
        }

        Press(
            isOnBrake: brakePosLeft.Contains(point) || BrakePosRight.Contains(point),
            isOnNitro: nitroPosLeft.Contains(point) || NitroPosRight.Contains(point));
        if (LeftTouchPos.Contains(point))
        {
            Driver.steerLeft();
            leftTouchRect = MarkerAt(point);
        }
        else if (RightTouchPos.Contains(point))
        {
            Driver.steerRight();
            rightTouchRect = MarkerAt(point);
        }
    }

    /// <summary>
    /// Only presses, and the brake wins if one finger is on both. Letting go of the brake is left
    /// to Lift and to the gap check in getInput.
    /// </summary>
    private void Press(bool isOnBrake, bool isOnNitro)
    {
        if (isOnBrake)
        {
            Driver.useBrake(true);
        }
        else if (isOnNitro)
        {
            Driver.useNitro(true);
        }
    }

    /// <summary>The pictures show what the car does, not where the fingers are.</summary>
    private void DrawPedals()
    {
        var brake = Driver.isBrakeUsing() ? menuRenderer.brakeDown : menuRenderer.brakeUp;
        var nitro = Driver.isNitroUsing() ? menuRenderer.nitroDown : menuRenderer.nitroUp;
        Canvas.Picture(brakePosLeft, brake);
        Canvas.Picture(nitroPosLeft, nitro);
        if (IsTilt)
        {
            return;
        }

        Canvas.Picture(BrakePosRight, brake);
        Canvas.Picture(NitroPosRight, nitro);
        // The sign of the steer value picks the side, and the marker sits where a finger last
        // touched that side.
        if (Driver.handlingInfo.steer != 0)
        {
            Canvas.Picture(Driver.handlingInfo.steer < 0 ? leftTouchRect : rightTouchRect, menuRenderer.touchPosImage);
        }
    }

    private void updatePowerUp(BasePowerUp? powerUp, int slot)
    {
        if (powerUp is null or { powerState: BasePowerUp.POWER_STATE.DISABLE })
        {
            return;
        }

        var area = SlotArea(slot);
        // While a power is in use no slot takes a tap, and those not yet active are drawn dark.
        bool isLive = !GameData.isPowerUsing();
        bool isWaiting = !isLive && powerUp.powerState == BasePowerUp.POWER_STATE.NOT_ACTIVE;
        using (Canvas.Save())
        {
            // Cuts the picture from the bottom up as the share falls: at 0.4 the top 20 of its 50
            // units remain. The scope closes before the key cap, which stays whole.
            Canvas.Clip(area with { Height = area.Height * powerUp.getPercent() });
            Canvas.Picture(area, menuRenderer.getPowerUpImage(powerUp), isWaiting ? Waiting : Color.White);
        }

        var keyCap = new Rect(area.X - 20, area.Y + 16, 17, 18);
        Canvas.Shape(keyCap, Theme.Well);
        Print(keyCap, Theme.Number.Sized(12).Centered, $"{slot + 1}");
        // The button is handled before the racing test, so it also appears during the countdown,
        // but a tap then does nothing.
        if (isLive && Gui.Button(Slots[slot].Name, area) && Game.IsRacing)
        {
            // Notices is indexed by the number of the type, so its order must follow that enum,
            // and a new type needs a new entry. Levels count from 0, so level 0 reads as rank 1.
            menuRenderer.infoRenderer.announcePowerUp(Notices[(int)powerUp.getPowerUpType()] + (powerUp.PowerUpItemLevel + 1));
            powerUp.usePowerUp(Car);
        }
    }
}
