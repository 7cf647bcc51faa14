using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Online;

/// <summary>What the two lobbies share: the choice of track, the rows of players and their pictures, and the start.</summary>
public abstract partial class BaseMultiplayerGameMenu : BaseHeaderMenu
{
    public required AudioSource audioSource, click;
    public required ChangeAvatar changeAvatar;

    /// <summary>One for each track.</summary>
    public required Control[] mapPreview;

    protected const string ParentScene = "ChooseOnlineMode";

    protected readonly List<FacebookAvatar> facebookAvatarList = [];

    /// <summary>A player who keeps changing their id must not keep the others downloading.</summary>
    private const int MostPictures = 32;

    private static readonly FacebookAvatar NoPicture = new("") { isError = true };

    /// <summary>The laps of a shared race, by track.</summary>
    private static readonly int[] Laps = [2, 2, 2, 3, 3, 2, 2, 2];

    private NetView? view;
    private bool isOffToRace;

    protected abstract NetSession Net { get; }

    protected static UserProfile User => ProfileManager.userProfile;

    public static int getNumberRaces() => Laps.At((int)GameData.selectedMap, 2);

    public void nextMap() => StepMap(1);

    public void prevMap() => StepMap(-1);

    /// <summary>The picture of a social id; the first call for it starts the download.</summary>
    public FacebookAvatar getAvatar(string facebookID)
    {
        if (facebookAvatarList.Find(known => known.facebookID == facebookID) is { } record)
        {
            return record;
        }

        if (facebookAvatarList.Count >= MostPictures)
        {
            return NoPicture;
        }

        record = new FacebookAvatar(facebookID) { isStartLoading = true };
        facebookAvatarList.Add(record);
        StartRoutine(getProfileImage(record));
        return record;
    }

    protected static bool IsMap(int map) => map >= 0 && map < Laps.Length;

    protected static bool IsCar(int car) => car is >= 0 and < UserProfile.NUMBER_CAR;

    protected static void ClearRows(NetworkPlayerRow[] rows, int from)
    {
        foreach (var row in rows.Skip(from))
        {
            row.Clear();
        }
    }

    protected override void OnCreate()
    {
        ProfileManager.init();
        GameData.selectedMode = GameData.GAME_MODE.CLASSIC;
        GameData.numberRaces = 2;
        GameData.level = GameData.selectedEvent = -1;
    }

    /// <summary>Returns the lobby's list of calls, with those of the start sequence on it.</summary>
    protected NetView Open(INetListener listener, bool isWifiMode)
    {
        GameData.isSinglePlayer = false;
        GameData.isWifiMode = isWifiMode;
        ShowMap(Rng.Range(0, Laps.Length));
        startSounds(audioSource, click);
        return view = Net.OpenView(listener)
            .On<int, int, int, int>(Calls.GameData, NetView.From.Host, initGameData)
            .On<int, int, string>(Calls.CarID, NetView.From.Anyone, initCarID)
            .On<string>(Calls.Roster, NetView.From.Host, (_, data) => syncPlayerData(data));
    }

    protected override void OnDestroy()
    {
        view?.Dispose();

        // The header's buttons lead away too, and a host who stayed in the room would keep the others waiting for ever.
        if (!isOffToRace)
        {
            Net.Disconnect();
        }
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            Net.Disconnect();
        }
    }

    /// <summary>Takes the host's word to load a scene, if this player has a slot and it is the track that was dealt.</summary>
    protected bool AcceptLoad(string scene)
    {
        bool isAccepted = HasSlot && scene == GameData.getMapPath(GameData.selectedMap);
        isOffToRace |= isAccepted;
        return isAccepted;
    }

    protected void ShowMap(int map)
    {
        GameData.selectedMap = (GameData.MAP_NAME)map;
        mapPreview.ShowOnly(map);
    }

    protected void FillRow(NetworkPlayerRow row, string name, int carID, string facebookID, int avatarID, bool isOwn)
    {
        var picture = getAvatar(facebookID);
        var avatar = picture.isError ? changeAvatar.icon.At(avatarID, changeAvatar.icon[0]) : picture.avatar;
        row.Show(name, carID, avatar, isOwn);
    }

    private static IEnumerable<Wait> getProfileImage(FacebookAvatar record)
    {
        if (Config.Get("Pictures:Address") is { Length: > 0 } address && record.facebookID.Any(char.IsLetterOrDigit))
        {
            var request = Http.Get($"{address.TrimEnd('/')}/{Uri.EscapeDataString(record.facebookID)}/picture?type=large");
            yield return request.Done;
            record.avatar = request.Error == null ? EncodedTexture.From(request.Bytes) : null;
        }

        record.isAvatarLoaded = record.avatar != null;
        record.isError = !record.isAvatarLoaded;
    }

    private void StepMap(int step)
    {
        click.Play();

        // The others have been told the track by then.
        if (serverState == SERVER_STATE.NOT_START)
        {
            ShowMap(Maths.Wrap((int)GameData.selectedMap + step, Laps.Length));
        }
    }
}
