using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>
/// Runs a hide-and-seek match: the level of the saved progress (or the picked one) is set up, the start button
/// opens a 5 s hiding countdown, then the match clock counts down once a second. The player wins at "0s" and
/// loses when caged; one revival by rewarded ad is offered.
/// </summary>
public sealed partial class HS_GameManager : MonoBehaviour
{
    public const float HidingSeconds = 5f;
    public const int ZoomFrames = 35;
    public const float EndDelay = 1f;

    public static readonly Color ClockGreen = new(0f, 1f, 0f, 1f);
    public static readonly Color ClockRed = new(1f, 0f, 0f, 1f);

    public static HS_GameManager? instance;

    public HideSeekGameStatus status;
    public HS_Player? player;
    public bool isRevival;

    /// <summary>The live copy of the level played.</summary>
    public HS_LevelManager? levelCr;

    /// <summary>The follow camera: only its field of view is changed.</summary>
    public Camera? cmc_Cam;

    public Gui? gui;
    public Text? textTimePlay;
    public Text? textToHide;
    public HS_ListIconPlayer? listIconPlayer;

    /// <summary>The in-play interface: hidden at either end, shown again by a revival.</summary>
    public GameObject? gamePlayUI;

    /// <summary>The level templates, by level.</summary>
    public List<Prefab> listLevel = [];

    public float timeLeft;

    public Transform? levelRoot;

    /// <summary>What the start button does (it also hides its card); Space and Enter press it.</summary>
    public Action? startButton;

    private bool started;
    private bool hidingOver;

    /// <summary>Index into <see cref="listLevel"/> of the level played.</summary>
    public int PlayedLevel { get; private set; }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        gui?.eventRevival?.AddListener(CallRevive);
        SetupLevel();
    }

    protected override void Update()
    {
        if (status == HideSeekGameStatus.Prepare && (Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return)))
        {
            startButton?.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        gui?.eventRevival?.RemoveListener(CallRevive);
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// The level to play: the picked one when a level was picked, else the saved level of this game at the played
    /// difficulty. Past the end of the list the levels come round again, so every saved level has one.
    /// </summary>
    public static int ChooseLevel(int levelChoose, int savedLevel, int count)
    {
        if (count <= 0)
        {
            return -1;
        }

        var level = levelChoose >= 0 ? levelChoose : Math.Max(0, savedLevel);
        return level % count;
    }

    public void SetupLevel()
    {
        status = HideSeekGameStatus.Prepare;
        var chosen = GameManager.ins?.levelChoose ?? -1;
        var saved = DataManagerNew.Instance?.Func_GetLevelMiniGame() ?? 0;
        PlayedLevel = ChooseLevel(chosen, saved, listLevel.Count);
        if (PlayedLevel < 0)
        {
            Debug.LogError("Hide and seek: no level to play");
            return;
        }

        var template = listLevel[PlayedLevel];
        levelCr = Instantiate(template, levelRoot).GetComponent<HS_LevelManager>();
        if (levelCr is null)
        {
            Debug.LogError("Hide and seek: level " + template.name + " has no HS_LevelManager");
            return;
        }

        Scene.HS_LevelBuilder.Bake(levelCr);
        if (player is not null && levelCr.posPlayerStart is { } start)
        {
            player.PlaceAt(start);
        }

        timeLeft = levelCr.timePlay;
        ShowClock();
    }

    /// <summary>The start button: the hiders scatter and the countdown runs. Only the first press of a match counts.</summary>
    public void StartGame()
    {
        if (started || status != HideSeekGameStatus.Prepare || levelCr is null)
        {
            return;
        }

        started = true;
        status = HideSeekGameStatus.Play;
        levelCr.Init();
        listIconPlayer?.Init(levelCr.listAi.Count);
        StartCoroutine(HideCountdownRoutine());
        StartCoroutine(HideSeekZoomInRoutine());
    }

    /// <summary>Ends the match as a win (the clock ran out) or a loss (the player was caged); only while playing.</summary>
    public void CallEndGame(bool isWin)
    {
        if (status != HideSeekGameStatus.Play)
        {
            return;
        }

        StartCoroutine(isWin ? HideSeekWinRoutine() : HideSeekLoseRoutine());
    }

    /// <summary>The granted revival: the player blinks free and, a second later, the match and its clock go on.</summary>
    public void CallRevive()
    {
        // One revival a match, and a granted revival reported twice revives once.
        if (status != HideSeekGameStatus.Lose || isRevival)
        {
            return;
        }

        isRevival = true;
        StartCoroutine(HideSeekReviveRoutine());
    }

    /// <summary>One second of the match clock.</summary>
    public void HiderTimerTick()
    {
        CancelInvoke(nameof(HiderTimerTick));

        // The clock counts only while the match is played: a tick that finds it over does nothing.
        if (status != HideSeekGameStatus.Play)
        {
            return;
        }

        timeLeft -= 1f;
        ShowClock();
        if (timeLeft > 0f)
        {
            Invoke(nameof(HiderTimerTick), 1f);
            return;
        }

        if (textTimePlay is not null)
        {
            textTimePlay.text = "0s";
        }

        CallEndGame(true);
    }

    /// <summary>Whole seconds left, as the clock shows them.</summary>
    public static string ClockText(float seconds) =>
        ((int)MathF.Max(0f, MathF.Ceiling(seconds - 0.0001f))).ToString(CultureInfo.InvariantCulture) + "s";

    private void ShowClock()
    {
        if (textTimePlay is null)
        {
            return;
        }

        textTimePlay.text = ClockText(timeLeft);
        textTimePlay.color = timeLeft <= 5f ? ClockRed : ClockGreen;
    }
}
