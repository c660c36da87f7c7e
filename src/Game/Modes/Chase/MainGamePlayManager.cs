using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Modes.Chase.Cameras;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.UI;

namespace MonsterArcade.Game.Modes.Chase;

/// <summary>
/// The game flow of a third-person chase scene: it starts the level, records deaths, drives the revival with its
/// blink, finishes the win, and forwards requests to the level, the cameras and the UI. The UI owns the lose and
/// revival mechanics and writes the state through <see cref="SetStateGame"/>.
/// </summary>
public sealed partial class MainGamePlayManager : MonoBehaviour
{
    /// <summary>The level played: the test arena or a rainbow level.</summary>
    public IChaseLevel? levelManager;

    public PlayerControl? player;
    public CameraManager? cameraManager;
    public CamPivotController? camPivotController;

    /// <summary>Position of the last "CheckPoint" trigger the player touched.</summary>
    public System.Numerics.Vector3 checkSavePoint;

    /// <summary>Player position when the level started.</summary>
    public System.Numerics.Vector3 originPointLevel;

    /// <summary>0: the player's normal tint (its dressed body colour), 1: the revival blink, 2 and 3: the guide arrow's colours.</summary>
    public List<Color> ListColorBase = [Color.white, new Color(1f, 1f, 1f, 1f), Engine.Rendering.Palette.Yellow, Engine.Rendering.Palette.Green];

    public ChaseGameState stateGamePlay = ChaseGameState.InitMap;

    /// <summary>The last block has been delivered; never cleared within the scene.</summary>
    public bool levelCompleted;

    /// <summary>The chase scene's sound set.</summary>
    public SoundPlayerRainbow? soundPlayer;

    /// <summary>Easy levels of the chase level table, for the win popup's last-level rule.</summary>
    public int levelCount = 1;

    private bool winStarted;
    private bool started;

    /// <summary>The scene's manager; a second one in the same scene does not replace it.</summary>
    public static MainGamePlayManager? instance => InstanceRegistry.Get<MainGamePlayManager>();

    public UIManager? Ui => UIManager.instance;

    protected override void Awake()
    {
        if (instance is null)
        {
            InstanceRegistry.Set(this);
        }

        ShowWinManager.RainbowEasyLevelCount = LevelCountForWin;
    }

    protected override void Start()
    {
        if (instance == this)
        {
            StartLevel();
        }
    }

    protected override void OnDestroy()
    {
        if (ShowWinManager.RainbowEasyLevelCount == LevelCountForWin)
        {
            ShowWinManager.RainbowEasyLevelCount = null;
        }
    }

    /// <summary>Starts the level: the player dressed at the spawn point, the blocks placed, play on.</summary>
    public void StartLevel()
    {
        if (started)
        {
            // The blocks are placed once per scene; a second start would lay a second set.
            return;
        }

        started = true;
        if (player is not null)
        {
            originPointLevel = player.transform.position;
            if (player.rb is not null)
            {
                player.rb.isKinematic = false;
            }

            player.skinPlayer?.InitSkin();
            ListColorBase[0] = player.BodyColour;
        }

        InitLevel();
        levelManager?.StartLevel();
        stateGamePlay = ChaseGameState.Playing;
    }

    /// <summary>The player and the camera at the level's spawn point; the level's win camera handed over.</summary>
    public void InitLevel()
    {
        var spawn = levelManager?.PosSpawnPlayer;
        if (spawn is not null && player is not null)
        {
            player.Place(spawn.position, spawn.eulerAngles.Y);
        }

        if (cameraManager is not null)
        {
            if (spawn is not null)
            {
                cameraManager.transform.eulerAngles = spawn.eulerAngles;
            }

            cameraManager.camerWin = levelManager?.CameraWin;
        }

        if (spawn is not null)
        {
            camPivotController?.SnapTo(spawn.eulerAngles.Y);
        }
    }

    /// <summary>Stores the state; back to <see cref="ChaseGameState.Playing"/> with the blocks all delivered, the pending win completes.</summary>
    public void SetStateGame(ChaseGameState state)
    {
        stateGamePlay = state;
        if (state == ChaseGameState.Playing && levelCompleted)
        {
            CompleteLevelVer_2();
        }
    }

    public void RemoveORAddIteam(bool add, GameObject block) => levelManager?.RemoveOrAddItem(add, block);

    public void SetNameAIActive(bool on) => levelManager?.SetNameAIActive(on);

    public void PlayAllSound() => levelManager?.PlayAllSoundMonster();

    public void DisableActiveAllEnemy() => levelManager?.DisableAllEnemies();

    public void SetDistanceCameraPlaying(float delta) => camPivotController?.SetDistanceCamera(delta);

    /// <summary>Entry <paramref name="i"/> + 1 of <see cref="ListColorBase"/> (white when there is none).</summary>
    public Color GetColer(int i) => i + 1 >= 0 && i + 1 < ListColorBase.Count ? ListColorBase[i + 1] : Color.white;

    /// <summary>The win popup's last-level flag: the chosen level is the catalogue entry's last one.</summary>
    public static bool IsLastLevel()
    {
        var root = GameManager.ins;
        var save = DataManagerNew.Instance?.gameSave;
        if (root is null || save is null || save.currentMiniGame < 0 || save.currentMiniGame >= root.miniGames.Count)
        {
            return false;
        }

        return root.levelChoose + 1 >= root.miniGames[save.currentMiniGame].countLevelMax;
    }

    private int LevelCountForWin() => levelCount;
}
