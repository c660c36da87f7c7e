using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Core.Timing;
using MonsterArcade.Game.Core.UI;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>
/// Runs a rescue level through the round phases: Preparing (level spawned, player placed), PreGame (the monsters
/// hide while the screen darkens), Playing (the seeking countdown). The player wins when no monster is free and
/// loses when the seeking time runs out; exactly one of the two ends a level.
/// </summary>
public sealed partial class BF_GameManager : MonoBehaviour
{
    public BF_Player? player;

    /// <summary>Length of the hiding phase (the level sets it).</summary>
    public FunctionTimer hidingTimer = new() { DefaultTime = 5f };

    /// <summary>Length of the seeking phase (the level sets it).</summary>
    public FunctionTimer gameTimer = new() { DefaultTime = 60f };

    public BossFightConfig? config;
    public Transform? levelRoot;

    /// <summary>The level played when no valid level is chosen.</summary>
    public Prefab? defaultLevel;

    /// <summary>The fight's levels, by the chosen level index.</summary>
    public List<Prefab> levels = [];

    /// <summary>The seeking HUD.</summary>
    public GameObject? gameplayUI;

    public TimerToText? hidingTimerText;
    public TimerToText? gameTimerText;

    /// <summary>The screen overlay that darkens while the monsters hide.</summary>
    public Image? overlay;

    public Gui? gui;

    private BF_Level? currentLevel;
    private Color overlayColor;

    public BF_Level? CurrentLevel => currentLevel;

    /// <summary>Index of the level played, or -1 for the default level.</summary>
    public int PlayedLevel { get; private set; } = -1;

    protected override void Awake()
    {
        GameStateManager.OnStateUpdated += OnStateChanged;
        hidingTimerText?.Init(hidingTimer);
        gameTimerText?.Init(gameTimer);
        hidingTimer.AddEndListener(StartGame);
        gameTimer.AddEndListener(LoseGame);
        overlayColor = overlay?.color ?? new Color(0f, 0f, 0f, 0.8f);
    }

    protected override void Start()
    {
        if (config is not null)
        {
            config.OnEnable();
            config.save.isLocked = false;
        }

        SetupLevel();
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnStateUpdated -= OnStateChanged;
        hidingTimer.RemoveEndListener(StartGame);
        gameTimer.RemoveEndListener(LoseGame);
        if (overlay is not null)
        {
            Tween.Kill(overlay);
        }
    }

    protected override void Update()
    {
        switch (GameStateManager.CurrentState)
        {
            case GameState.Playing:
                // The catch is judged before the clock: a last monster caught in the frame the time runs out wins,
                // and the clock of a won level never ends it as lost.
                if (BF_AIManager.CurrentAICount < 1)
                {
                    StartCoroutine(WinRoutine());
                }
                else
                {
                    gameTimer.Tick();
                }

                break;
            case GameState.PreGame:
                hidingTimer.Tick();
                break;
        }
    }

    /// <summary>The start control: the monsters go and hide. Only the first press of a level counts.</summary>
    public void ReadyGame()
    {
        if (GameStateManager.CurrentState != GameState.Preparing)
        {
            return;
        }

        SetGameState(GameState.PreGame);
        hidingTimer.Start();
    }

    /// <summary>The end of the hiding countdown: the seeking starts.</summary>
    public void StartGame()
    {
        if (GameStateManager.CurrentState != GameState.PreGame)
        {
            return;
        }

        SetGameState(GameState.Playing);
        gameTimer.Start();
    }

    /// <summary>The end of the seeking countdown: every monster freezes and the level is lost.</summary>
    public void LoseGame()
    {
        if (GameStateManager.CurrentState != GameState.Playing)
        {
            return;
        }

        currentLevel?.aiManager?.SetAiFalse();
        StartCoroutine(LoseRoutine());
    }

    public void WinGame()
    {
        if (GameStateManager.CurrentState is GameState.Win or GameState.Lose)
        {
            return;
        }

        StartCoroutine(WinRoutine());
    }

    /// <summary>Spawns the chosen level (or the default one), places the player and enters Preparing.</summary>
    public void SetupLevel()
    {
        var chosen = GameManager.ins?.levelChoose ?? -1;
        var template = defaultLevel;
        PlayedLevel = -1;
        if (chosen >= 0 && chosen < levels.Count)
        {
            template = levels[chosen];
            PlayedLevel = chosen;
        }
        else if (chosen >= 0)
        {
            Debug.LogWarning("Rescue: no level " + chosen.ToString(CultureInfo.InvariantCulture) + ", playing the default level");
        }

        template ??= levels.Count > 0 ? levels[0] : null;
        if (template is null)
        {
            Debug.LogError("Rescue: no level to play");
            return;
        }

        currentLevel = Instantiate(template, levelRoot).GetComponent<BF_Level>();
        if (currentLevel is null)
        {
            Debug.LogError("Rescue: level " + template.name + " has no BF_Level");
            return;
        }

        hidingTimer.DefaultTime = currentLevel.hidingTime;
        gameTimer.DefaultTime = currentLevel.seekingTime;
        ShowSeconds(hidingTimerText, hidingTimer.DefaultTime);
        ShowSeconds(gameTimerText, gameTimer.DefaultTime);
        if (player is not null)
        {
            currentLevel.Init(player);
        }

        SetGameState(GameState.Preparing);
    }

    private static void SetGameState(GameState state) => GameStateManager.Instance.ChangeState(state, false);

    private static void ShowSeconds(TimerToText? text, float seconds) =>
        text?.UpdateText(((int)Math.Round(seconds, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture));

    private void OnStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.Preparing:
                gameplayUI?.SetActive(false);
                if (overlay is not null)
                {
                    overlay.color = new Color(0f, 0f, 0f, 0f);
                }

                break;
            case GameState.PreGame:
                gameplayUI?.SetActive(true);
                overlay?.DOColor(overlayColor, hidingTimer.DefaultTime * 0.5f);
                break;
        }
    }
}
