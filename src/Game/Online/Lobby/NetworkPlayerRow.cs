using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Race;

namespace Dromoria.Online;

/// <summary>One row of a lobby's list of players.</summary>
public sealed class NetworkPlayerRow
{
    public required Sprite playerLoading, playerAvatar, playerCarPicture;
    public required Label playerName, playerCar;
    public required Func<GameData.CAR_NAME, Texture> carPicture;

    /// <summary>The player's own car, in the paint it races in.</summary>
    public required Func<GameData.CAR_NAME, Texture> ownCarPicture;

    /// <summary>Without a picture the row shows that one is on its way.</summary>
    public void Show(string name, int carID, Texture? picture, bool isOwn = false)
    {
        playerName.Text = name;
        playerCar.Text = CarNames.Of(carID);
        playerCarPicture.Texture = (isOwn ? ownCarPicture : carPicture)(GameData.getCarName(carID));
        playerAvatar.Texture = picture;
        playerLoading.Visible = picture == null;
    }

    public void Clear()
    {
        playerName.Text = playerCar.Text = "";
        playerAvatar.Texture = playerCarPicture.Texture = null;
        playerLoading.Hide();
    }
}
