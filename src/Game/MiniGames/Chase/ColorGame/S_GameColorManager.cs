using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// Runs the colour-memory rules: a level is a list of waves, a wave a list of turns, and turn k asks the player to
/// repeat the first k + 1 entries of the wave's sequence after the screens have shown them. A wrong press turns the
/// player to the monster; the first death offers a revival that replays the turn.
/// </summary>
public sealed partial class S_GameColorManager : MonoBehaviour
{
    /// <summary>Seconds from the scene's start to the first turn.</summary>
    public const float StartDelay = 0.7f;

    public const float NextTurnPause = 1.5f;

    /// <summary>The live instance of the current run.</summary>
    public static S_GameColorManager? m_instance => InstanceRegistry.Get<S_GameColorManager>();

    public S_ManagerSceneColor? m_ManagerSceneColor;
    public S_TVShowColorController? m_TVShowColorController;
    public S_PlayerColorController? m_PlayerColorController;
    public S_ButtonColorManager? m_ButtonColorManager;
    public S_UIColorManager? m_UIColorManager;
    public S_EnemyColorController? m_EnemyColorController;

    public DifficultyLevel m_DiffLevel;
    public LoopColorTurn_S m_DifficultSet = new();

    public int m_NumberOfWave;
    public int m_CurrentWave;
    public int m_NumberOfTurn;
    public int m_CurrentTurn;

    /// <summary>The current wave with its palette colours in <see cref="WaveColor_S.m_ColorTurn"/>.</summary>
    public WaveColor_S? m_CurrentTurnColorSet;

    /// <summary>The current wave with its generated sequence in <see cref="WaveColor_S.m_ColorTurn"/>.</summary>
    public WaveColor_S? m_CurrentWaveUSING;

    /// <summary>How many entries of the current turn the player has repeated.</summary>
    public int m_CurrentIndexColor;

    public ColorTexture_S[] m_ColorTexture = [];
    public ColorSprite_S[] m_ColorSprite = [];

    /// <summary>Set at the first death: the next one is final.</summary>
    public bool m_IsShowRevival;

    public ColorType_S[] m_ColorType = [];

    /// <summary>Seconds between a wrong press and the turn toward the monster.</summary>
    public float m_TimeDelayTest = 0.6f;

    /// <summary>Presses count: the turn is open and no death or win is under way.</summary>
    public bool IsTakingInput { get; private set; }

    /// <summary>The screens are showing the turn; presses wait for the show to end.</summary>
    public bool IsShowingTurn { get; private set; }

    /// <summary>Turns played to the end and won; nothing more happens.</summary>
    public bool IsWon { get; private set; }

    /// <summary>A wrong press is being paid for (the scare, the offer); presses are ignored until a revival.</summary>
    public bool IsDying { get; private set; }

    /// <summary>The colours the current turn asks for, in order.</summary>
    public ReadOnlySpan<ColorGameColor> CurrentSequence => m_CurrentWaveUSING is null ? [] : m_CurrentWaveUSING.m_ColorTurn;

    protected override void Awake()
    {
        if (m_instance is { } other && other != this)
        {
            Destroy(gameObject);
            return;
        }

        InstanceRegistry.Set(this);
    }

    protected override void OnDestroy()
    {
        if (m_instance == this)
        {
            InstanceRegistry.Set<S_GameColorManager>(null);
        }
    }

    protected override void Start()
    {
        m_ButtonColorManager = S_ButtonColorManager.m_instance ?? m_ButtonColorManager;
        m_TVShowColorController?.Func_SetDisableTV();
        m_ButtonColorManager?.Func_DeactiveButtonColor();
        StartCoroutine(StartRoutine());
    }

    private IEnumerator StartRoutine()
    {
        yield return new WaitForSeconds(StartDelay);
        m_UIColorManager?.Func_ShowTutorialAlert();
        Func_StartPlay();
    }

    /// <summary>Loads a scene by name.</summary>
    public void Func_LoadScene(string sceneName) => SceneManager.LoadScene(sceneName);

    private void Hush()
    {
        m_TVShowColorController?.Func_SetDisableTV();
        m_ButtonColorManager?.Func_DeactiveButtonColor();
    }
}
