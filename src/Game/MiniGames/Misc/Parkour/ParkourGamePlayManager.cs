using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Cameras;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>
/// The parkour run's flow: the intro, play, stars and checkpoints, death with one revival at the last checkpoint
/// or star, and the win. A run ends once: after a win nothing loses it and no finish pays twice.
/// </summary>
public sealed partial class ParkourGamePlayManager : MonoBehaviour
{
    /// <summary>Seconds between the last star and the win popup.</summary>
    public const float WinDelay = 1.5f;

    public ChaseGameState stateGame = ChaseGameState.InitMap;
    public PlayerParKourController? player;
    public MiniParkourUI_Manager? miniParkourUI_Manager;
    public CamPivotController? cameraParkour;
    public ParkourMapManager? mapManager;

    /// <summary>Where a revival puts the player: its start, then the last checkpoint or star touched.</summary>
    public Transform? CheckPoint;
    public List<GameObject> listUiOff = [];
    public GameObject? UiController;
    public GameObject? btnEndIntro;
    public ParticleSystem? fxWin;
    public bool reviveOne;

    private Coroutine? winRoutine;

    /// <summary>The scene's manager: the first that woke and is still alive (held per run).</summary>
    public static ParkourGamePlayManager? ins => InstanceRegistry.Get<ParkourGamePlayManager>();

    /// <summary>Play has begun (after the intro or its skip).</summary>
    public bool Started { get; private set; }

    /// <summary>The run is over: won, or lost for good. Nothing changes it after.</summary>
    public bool Ended { get; private set; }

    /// <summary>The win has begun (the star count or the finish).</summary>
    public bool Won { get; private set; }

    public LevelParkourManager? Level => mapManager?.levelParkourManager;

    protected override void Awake()
    {
        if (ins is null)
        {
            InstanceRegistry.Set(this);
        }
    }

    protected override void Start()
    {
        UiController?.SetActive(false);
        btnEndIntro?.SetActive(false);
        CheckPoint = player?.transform;
        if (player is not null)
        {
            player.enabled = false;
        }

        cameraParkour?.mCamera?.gameObject.SetActive(false);
    }

    /// <summary>The level begins: the intro turn (if the course has one) with its skip button.</summary>
    public void ShowIntro()
    {
        if (Started)
        {
            return;
        }

        Level?.CallShowIntro();
        btnEndIntro?.SetActive(true);
    }

    /// <summary>The skip button.</summary>
    public void EndIntro() => Level?.StartPlay();

    /// <summary>Play camera on, the player steerable, the controls shown. Runs once, whoever asks first.</summary>
    public void StartGame()
    {
        if (Started)
        {
            return;
        }

        Started = true;
        stateGame = ChaseGameState.Playing;
        cameraParkour?.mCamera?.gameObject.SetActive(true);
        if (cameraParkour is not null && player is not null)
        {
            cameraParkour.SnapTo(player.transform.eulerAngles.Y);
        }

        if (player is not null)
        {
            player.enabled = true;
        }

        UiController?.SetActive(true);
        btnEndIntro?.SetActive(false);
    }

    public void SetCheckPointPlayer(Transform point)
    {
        if (!Ended)
        {
            CheckPoint = point;
        }
    }

    /// <summary>The star count reached: the win effect, the controls away, and the popup a moment later.</summary>
    public void ShowWin()
    {
        if (!BeginWin())
        {
            return;
        }

        winRoutine = StartCoroutine(ParkourWinRoutine());
    }

    /// <summary>The finish reached: the win popup at once, with the stars counted so far.</summary>
    public void FinishReached()
    {
        if (!BeginWin())
        {
            return;
        }

        UiController?.SetActive(false);
        miniParkourUI_Manager?.Func_ShowWinAlert();
    }

    /// <summary>
    /// The one gate into the win: only a living player in play wins, and only once. The player stops at once, so
    /// it cannot walk into a death while the popup is on its way.
    /// </summary>
    private bool BeginWin()
    {
        if (Ended || !Started || player is null || player.statePlayer != Core.PlayerState.playing)
        {
            return false;
        }

        Ended = true;
        Won = true;
        player.PlayerWin();
        foreach (var creeper in Level?.listEnemyCtrl ?? [])
        {
            if (creeper.IsAlive())
            {
                creeper.enabled = false;
            }
        }

        return true;
    }

    private IEnumerator ParkourWinRoutine()
    {
        fxWin?.Play();
        UiController?.SetActive(false);
        yield return new WaitForSeconds(WinDelay);
        winRoutine = null;
        foreach (var ui in listUiOff)
        {
            ui.SetActive(false);
        }

        miniParkourUI_Manager?.Func_ShowWinAlert();
    }

    protected override void OnDestroy()
    {
        if (winRoutine is not null)
        {
            StopCoroutine(winRoutine);
        }

        if (ins == this)
        {
            InstanceRegistry.Set<ParkourGamePlayManager>(null);
        }
    }
}
