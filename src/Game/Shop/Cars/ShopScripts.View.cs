/*
 * Swaps the showroom between the turntable, with the shop's panels and the camera path active, and
 * the free look, with only the light button of these shown. Both directions go through changeView,
 * which sets every affected control from one flag.
 */
using Dromoria.Engine.Ui;

namespace Dromoria.Shop;

// The switch between the turntable and the free look.
public sealed partial class ShopScripts
{
    public static readonly Vector3 TurntablePivot = new(0, 1.5f, 6), FreeLookPivot = new(0, 0.5f, 9);

    public required FreeLookCam freeLookCam;
    public required SceneObject cameraPath;
    public required Control viewCarButton, buyCarButtonPanel, buttonPanel, windowsPanel, turnOnLightButton;
    public required Label changeLightLabel;

    /// <summary>
    /// Works as a toggle: IsAutoRotation is true on the turntable, and passing it on as isFreeLook
    /// asks for the other view.
    /// </summary>
    public void viewCar() => changeView(freeLookCam.IsAutoRotation);

    public void changeView(bool isFreeLook)
    {
        viewCarButton.Visible = buyCarButtonPanel.Visible = buttonPanel.Visible = windowsPanel.Visible = !isFreeLook;
        // Setting this to false also starts the free look's opening turn.
        freeLookCam.IsAutoRotation = cameraPath.Active = !isFreeLook;
        if (isFreeLook)
        {
            freeLookCam.resetCamera();
        }

        freeLookCam.pivotObject.Transform.LocalPosition = isFreeLook ? FreeLookPivot : TurntablePivot;
        turnOnLightButton.Visible = isFreeLook;
    }

    public void changeLight()
    {
        sound.ButtonClick();
        freeLookCam.flareLayer.Enabled = !freeLookCam.flareLayer.Enabled;
        changeLightLabel.Text = freeLookCam.flareLayer.Enabled ? "LIGHT: ON" : "LIGHT: OFF";
    }
}
