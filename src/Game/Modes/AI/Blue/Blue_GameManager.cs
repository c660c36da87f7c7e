using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// Runs a block-delivery level: spawns the chosen level, counts the knocked-out collectors ("k/n") and wins 1 s
/// after the last one; the level is lost when the collectors fill the offering table. Both ends show the player
/// back on a spawn point with the camera swung round in front.
/// </summary>
public sealed partial class Blue_GameManager : MonoBehaviour
{
    /// <summary>Seconds between the last knock-out and the win.</summary>
    public const float WinDelay = 1f;

    public Blue_PlayerMovement? player;
    public Text? AIText;
    public GameObject? tutorial;
    public GameObject? gameplayCanvas;
    public Blue_CameraController? cameraController;
    public Gui? gui;

    /// <summary>The table counter, told the level's alert share.</summary>
    public Blue_ItemHUD? itemHUD;
    public BossFightConfig? config;
    public Prefab? defaultLevel;
    public List<Prefab> levels = [];

    private readonly HashSet<Blue_AI> knockedOut = [];
    private Blue_Level? currentLevel;
    private Blue_ItemManager? items;
    private int killedCount;
    private bool winPending;

    public Blue_Level? CurrentLevel => currentLevel;

    public int KilledCount => killedCount;

    /// <summary>Index of the level played, or -1 for the default level.</summary>
    public int PlayedLevel { get; private set; } = -1;

    protected override void Awake()
    {
        GameStateManager.OnStateUpdated += OnStateChanged;
        Blue_PlayerAttack.OnHit += OnAIKilled;
        SetupLevel();
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnStateUpdated -= OnStateChanged;
        Blue_PlayerAttack.OnHit -= OnAIKilled;
        // The manager held since set-up: asking for the instance while the scene goes would make a new one.
        if (items is not null)
        {
            items.OnOfferingTableFull -= OnTableFull;
        }
    }

    /// <summary>The start control: the collectors set off and the player may move.</summary>
    public void StartGame()
    {
        if (GameStateManager.CurrentState == GameState.Preparing)
        {
            ChangeState(GameState.Playing);
        }
    }

    public void ChangeState(GameState state) => GameStateManager.Instance.ChangeState(state, false);

    /// <summary>The same by name, for wiring; a name that is no state changes nothing.</summary>
    public void ChangeState(string state)
    {
        var parsed = GameStateParser.Parse(state);
        if (parsed != GameState.None)
        {
            ChangeState(parsed);
        }
    }

    public void SetupLevel()
    {
        ChangeState(GameState.LoadingLevel);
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
            Debug.LogWarning("Block delivery: no level " + chosen.ToString(CultureInfo.InvariantCulture) + ", playing the default level");
        }

        if (config is not null)
        {
            tutorial?.SetActive(config.save.firstPlay);
            config.save.isLocked = false;
            config.save.firstPlay = false;
        }

        template ??= levels.Count > 0 ? levels[0] : null;
        if (template is null)
        {
            Debug.LogError("Block delivery: no level to play");
            return;
        }

        currentLevel = Instantiate(template, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity).GetComponent<Blue_Level>();
        if (currentLevel is null)
        {
            Debug.LogError("Block delivery: level " + template.name + " has no Blue_Level");
            return;
        }

        if (itemHUD is not null)
        {
            itemHUD.alertPercentage = currentLevel.alertPercentage;
        }

        items = Blue_ItemManager.Instance;
        items.OnOfferingTableFull += OnTableFull;
        ShowCount();
        if (player is not null)
        {
            currentLevel.SetPlayerPosition(player);
        }

        cameraController?.Reorient();
        ChangeState(GameState.Preparing);
    }

    // A knock-out: the distinct monsters of the level that are out are counted, so a monster hit through two of
    // its colliders, or hit twice, counts once.
    private void OnAIKilled()
    {
        if (currentLevel?.aiRoot is not { } root)
        {
            return;
        }

        foreach (var child in root)
        {
            if (child.GetComponent<Blue_AI>() is { IsKnockedOut: true } ai)
            {
                knockedOut.Add(ai);
            }
        }

        killedCount = knockedOut.Count;
        ShowCount();
        if (killedCount >= currentLevel.TotalAICount && currentLevel.TotalAICount > 0 && !winPending)
        {
            winPending = true;
            StartCoroutine(WinLater());
        }
    }

    private System.Collections.IEnumerator WinLater()
    {
        yield return new Engine.Coroutines.WaitForSeconds(WinDelay);

        // A level lost meanwhile stays lost.
        if (GameStateManager.CurrentState == GameState.Playing)
        {
            ChangeState(GameState.Win);
        }
    }

    // The table full is the collectors' win: the level is lost.
    private void OnTableFull()
    {
        if (GameStateManager.CurrentState == GameState.Playing)
        {
            ChangeState(GameState.Lose);
        }
    }

    private void ShowCount()
    {
        if (AIText is not null)
        {
            AIText.text = killedCount.ToString(CultureInfo.InvariantCulture) + "/" + (currentLevel?.TotalAICount ?? 0).ToString(CultureInfo.InvariantCulture);
        }
    }
}
