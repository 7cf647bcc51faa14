/*
 * Lets the player choose a mode and a track, which are kept in GameData and not here, so the
 * screen opens on whatever was selected last. The stepping methods and random go through choose,
 * which wraps both numbers and redraws. raceNow then fills in the numbers that the mode needs and
 * leaves for the car shop.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using static Dromoria.Core.GameData;

namespace Dromoria.Frontend;

/// <summary>Picks any mode on any track for a single race outside the career.</summary>
public sealed class QuickRace : BaseHeaderMenu
{
    private const int Checkpoints = 8;

    /// <summary>By mode.</summary>
    private static readonly (int Laps, int Racers)[] Fields = [(2, 6), (1, 1), (2, 5), (2, 6)];

    public required IReadOnlyList<Control> modeImage, mapImage;
    public required Label mapName;
    public required AudioSource audioSource, click;

    public void nextMode() => choose((int)selectedMode + 1, (int)selectedMap);

    public void prevMode() => choose((int)selectedMode - 1, (int)selectedMap);

    public void nextMap() => choose((int)selectedMode, (int)selectedMap + 1);

    public void prevMap() => choose((int)selectedMode, (int)selectedMap - 1);

    public void random() => choose(Rng.Range(0, modeImage.Count), Rng.Range(0, mapImage.Count));

    public void back()
    {
        click.Play();
        AutoFade.LoadLevel("MainMenu");
    }

    public void raceNow()
    {
        click.Play();
        AdsSettings.showInterstitialCombination();
        isSinglePlayer = true;
        // Career levels count from 0, so -1 matches none of them.
        level = -1;
        (numberRaces, numberPlayers) = Fields[(int)selectedMode];
        // The other two modes need no more than the laps and racers from Fields.
        if (selectedMode == GAME_MODE.TIME_TRIAL)
        {
            (durationFirst, durationSecond, durationThird) = selectedMap == MAP_NAME.INDIA ? (80, 100, 120) : (60, 70, 80);
        }
        else if (selectedMode == GAME_MODE.CHECK_POINT)
        {
            numberCheckpoints = Checkpoints;
        }

        selectedEvent = -1;
        LevelLoader.leaveForRace();
    }

    protected override void OnStart()
    {
        ProfileManager.init();
        showChoice();
        startSounds(audioSource, click);
        // Makes the Load scene go on to the car shop and not back to the menu.
        LevelLoader.isLoading = true;
    }

    protected override void OnFrame() => leaveOnBackKey("MainMenu");

    private void choose(int mode, int map)
    {
        // Once the race is set up, another mode would start with the numbers of this one.
        if (!AutoFade.Fading)
        {
            click.Play();
            // Stepping back from mode 0 asks for -1, which wraps to the last mode. The count of
            // pictures sets the range, so it must match the entries in Fields.
            selectedMode = (GAME_MODE)Maths.Wrap(mode, modeImage.Count);
            selectedMap = (MAP_NAME)Maths.Wrap(map, mapImage.Count);
            showChoice();
        }
    }

    private void showChoice()
    {
        modeImage.ShowOnly((int)selectedMode);
        mapImage.ShowOnly((int)selectedMap);
        mapName.Text = spell(selectedMap);
    }
}
