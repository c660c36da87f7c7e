using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Pooling;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>
/// Runs a wall shooter play: picks the level, runs the play clock one tick a second, opens the revival offer when a
/// monster reaches the player and wins when the clock reaches zero.
/// </summary>
public sealed partial class MH_GameManger : MonoBehaviour
{
    /// <summary>Seconds a hit or bullet burst stays out before it goes back to its pool.</summary>
    public const float FxSeconds = 2f;

    public static MH_GameManger? Instance;

    public MH_SpawnManager? spawnManager;
    public GameObject? player;
    public Gui? gui;
    public ModeShootBallSO? modeData;
    public List<ShootBallSO> listDataSO = [];
    public ShootBallSO? dataSO;

    /// <summary>Seconds left on the play clock.</summary>
    public int timePlay = 100;

    public ShooterStatus currentStatus = ShooterStatus.playing;
    public S_MiniGameAudioManager? audioManager;

    /// <summary>Index of the level played in its difficulty's list.</summary>
    public int LevelIndex { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        offObjects.Capacity = 256;
    }

    protected override void Start() => Init();

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void Init()
    {
        LoadDataLevel();
        spawnManager?.Init();
        ShowClock();
        InvokeRepeating(nameof(CountDownTimePlay), 1f, 1f);
        audioManager?.Func_PlayMusic();
        FirebaseLevelStart();
    }

    /// <summary>
    /// One tick of the play clock, a second apart. It keeps ticking while the revival offer is open, without
    /// counting, so the clock goes on after a granted revival whatever it showed when the offer opened.
    /// </summary>
    public void CountDownTimePlay()
    {
        if (currentStatus == ShooterStatus.playing)
        {
            timePlay -= 1;
        }

        if (timePlay <= 0 && currentStatus == ShooterStatus.playing)
        {
            timePlay = 0;
            Win();
        }

        if (currentStatus is ShooterStatus.win or ShooterStatus.lose)
        {
            CancelInvoke(nameof(CountDownTimePlay));
        }

        ShowClock();
    }

    /// <summary>A monster reached the player: every monster goes and the revival offer opens. Only once per play state.</summary>
    public void CallPopupRevival()
    {
        if (currentStatus != ShooterStatus.playing)
        {
            return;
        }

        currentStatus = ShooterStatus.revival;
        spawnManager?.CleadAllEnemy();
        audioManager?.Func_PlaySound(SFXType._52_JumpScare);
        gui?.Func_ShowLoseAlert();
    }

    /// <summary>The revival was granted: play goes on.</summary>
    public void Revival()
    {
        if (currentStatus == ShooterStatus.revival)
        {
            currentStatus = ShooterStatus.playing;
        }
    }

    public void Lose() => currentStatus = ShooterStatus.lose;

    public void Win()
    {
        currentStatus = ShooterStatus.win;
        spawnManager?.CleadAllEnemy();
        audioManager?.Func_PlaySound(SFXType._31_WinMiniGames);
        audioManager?.Func_PlaySound(SFXType._53_FireWork);
        if (player is not null)
        {
            Core.Effects.EffectManager.Instance?.SpawnEffecWin(player.transform.position + (player.transform.forward * 4f));
        }

        gui?.Func_ShowWinAlert(0, true);
    }

    public void LoadScene(string sceneName) => SceneManager.LoadScene(sceneName);

    protected override void Update()
    {
        // The lose popup is the end of an unanswered offer: the play is lost.
        if (currentStatus == ShooterStatus.revival && gui?.LoseLevelePopUp is { activeSelf: true })
        {
            Lose();
        }

        ReturnDueObjects();
    }

    private void LoadDataLevel()
    {
        var table = modeData;
        if (table is null || table.listModeData.Count == 0)
        {
            Debug.LogWarning("Wall shooter: no level table; the built-in levels are played");
            table = modeData = WallShooterLevels.Fallback();
        }

        var difficulty = Math.Clamp((int)(GameManager.ins?.typeLevelLoad ?? MapDifficulty.easy), 0, table.listModeData.Count - 1);
        listDataSO = table.listModeData[difficulty].modeData;
        if (listDataSO.Count == 0)
        {
            listDataSO = WallShooterLevels.Fallback().listModeData[0].modeData;
        }

        var stored = DataManagerNew.Instance?.Func_GetLevelMiniGame() ?? 0;
        LevelIndex = ((stored % listDataSO.Count) + listDataSO.Count) % listDataSO.Count;
        dataSO = listDataSO[LevelIndex];
        if (spawnManager is not null)
        {
            spawnManager.delaySpawn = dataSO.delaySpawn;
            if (spawnManager.enemyPrefabs is { } template)
            {
                template.hp = dataSO.countHpEnemy;
                template.delayAttack = dataSO.delayAttack;
            }
        }
    }

    private void ShowClock()
    {
        if (gui?.textTimePlay is { } clock)
        {
            clock.text = WallShooterNumbers.Text(timePlay);
        }
    }

    private static void FirebaseLevelStart() =>
        Services.FirebaseManager.Instance?.Level_Start(GameManager.ins?._String_Minigame_Map() ?? "", "");
}
