using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>
/// Runs the classroom quiz: picks the level's questions for the difficulty, writes each on the board and its answers
/// on the desks, judges the student's confirm, plays a right answer's explanation and moves on, sends the teacher
/// after a wrong one, and hands the win, the revival offer and the lose to the mode UI.
/// </summary>
public sealed partial class ClassManager : MonoBehaviour
{
    public const string FirstPlayKey = "FirstPlayClassroom";

    public static ClassManager? Instance => InstanceRegistry.Get<ClassManager>();

    public BoardController? board;
    public Gui? gui;
    public WaveUI? waveUI;
    public EnemyClassroom? enemy;
    public StudentController? student;
    public TutClassManager? tutClass;
    public TutFindWay? tutFindWay;
    public List<BtnChoseAnswer> listBtnAnswer = [];

    public ClassRoomSO classData = new();
    public List<ListQuestionSO> listDataClass = [];
    public int idCurrentQuestion;
    public ListQuestionSO? dataClass;

    /// <summary>The current question in play (null before the first is written on the board).</summary>
    public QuestionData? currentQuestion;

    /// <summary>The bank entry of the current question.</summary>
    public QuestionRecord? currentTemplate;

    public Button? cheatBtn;
    public Text? textBtnCheat;
    public bool maxLevel;
    public SoundObject? soundAnswerTrue;
    public int levelIndex;

    /// <summary>The difficulty played (0 easy to 3 crazy), as the bank was indexed.</summary>
    public int difficultyIndex;

    /// <summary>Whether the lesson has been started.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Set when the win popup has been asked for.</summary>
    public bool IsWon { get; private set; }

    protected override void Awake()
    {
        if (Instance is { } other && other != this)
        {
            Destroy(gameObject);
            return;
        }

        InstanceRegistry.Set(this);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            InstanceRegistry.Set<ClassManager>(null);
        }
    }

    protected override void Start()
    {
        LoadQuestionSet();
        if (cheatBtn is not null)
        {
            cheatBtn.onClick.AddListener(AnswerTrueCheat);
            cheatBtn.gameObject.SetActive(GameManager.ins is { isCheat: true });
        }

        gui?.eventRevival?.AddListener(Revival);
    }

    /// <summary>
    /// The level for the chosen difficulty: the picked one, or the saved one wrapped past the last. A difficulty past
    /// the bank plays the bank's last, a picked level past the list plays the last level, and a difficulty without
    /// levels plays the built-in one.
    /// </summary>
    public void LoadQuestionSet()
    {
        var types = classData.listClassOfType;
        var data = DataManagerNew.Instance;
        var root = GameManager.ins;
        if (data is not null && root is not null && types.Count > 0)
        {
            var wanted = (int)root.typeLevelLoad;
            difficultyIndex = Math.Clamp(wanted, 0, types.Count - 1);
            if (difficultyIndex != wanted)
            {
                Debug.LogWarning($"Classroom: no questions for difficulty {wanted}; playing difficulty {difficultyIndex}");
            }

            listDataClass = types[difficultyIndex]?.listDataClass ?? [];
            if (listDataClass.Count == 0)
            {
                Debug.LogWarning($"Classroom: difficulty {difficultyIndex} has no levels; playing the built-in one");
                listDataClass = [ClassRoomBank.FallbackLevel(difficultyIndex)];
            }

            if (root.levelChoose < 0)
            {
                levelIndex = data.Func_GetLevelMiniGame() % listDataClass.Count;
                levelIndex = Math.Max(levelIndex, 0);
            }
            else
            {
                levelIndex = Math.Min(root.levelChoose, listDataClass.Count - 1);
                if (levelIndex != root.levelChoose)
                {
                    Debug.LogWarning($"Classroom: no level {root.levelChoose + 1}; playing level {levelIndex + 1}");
                }
            }

            dataClass = listDataClass[levelIndex];
        }
        else
        {
            // A scene started on its own plays its own set from the first level.
            if (listDataClass.Count == 0)
            {
                listDataClass = types.Count > 0 && types[0].listDataClass.Count > 0 ? types[0].listDataClass : [ClassRoomBank.FallbackLevel(0)];
            }

            levelIndex = 0;
            dataClass ??= listDataClass[0];
        }

        maxLevel = listDataClass.Count == levelIndex + 1;
    }

    /// <summary>The student's confirm with desk <paramref name="desk"/>'s answer index.</summary>
    public void Answer(int desk)
    {
        if (currentQuestion is not null && desk == currentQuestion.idAnswer)
        {
            AnswerTrue();
        }
        else
        {
            StartCoroutine(QuizWrongAnswerRoutine());
        }
    }

    public void AnswerTrue()
    {
        StartCoroutine(QuizRightAnswerRoutine());
        student?.prepareAnswer?.AnswerTrue();
        soundAnswerTrue?.PlaySound();
    }

    /// <summary>
    /// The debug button: answers right, but only while an answer is open, as a confirm would, so presses during an
    /// answer already being played start nothing.
    /// </summary>
    public void AnswerTrueCheat()
    {
        if (student is null || !student.TakeAnswer())
        {
            return;
        }

        AnswerTrue();
    }

    /// <summary>The question written from <paramref name="template"/>, under the board.</summary>
    public void CreateQuestion(QuestionRecord template)
    {
        if (board is null)
        {
            return;
        }

        currentQuestion = QuestionFactory.Build(template, board);
        if (textBtnCheat is not null && template.idAnswer is >= 0 and <= 3)
        {
            textBtnCheat.text = BtnChoseAnswer.Letters[template.idAnswer];
        }
    }

    /// <summary>Each desk gets its answer (or none), and the student may confirm.</summary>
    public void InitAnswerDesks()
    {
        var answers = currentQuestion?.listTextAnswer ?? currentTemplate?.listTextAnswer ?? [];
        for (var i = 0; i < listBtnAnswer.Count; i++)
        {
            var desk = listBtnAnswer[i];
            desk.gameObject.SetActive(true);
            desk.Init(i, i < answers.Count ? answers[i] : "");
        }

        if (student is not null)
        {
            student.canAnswer = true;
        }
    }

    /// <summary>After a granted revival: the teacher back, the student free, the same question again, the fog back.</summary>
    public void Revival()
    {
        enemy?.Reset();
        student?.ResetCam();
        if (currentQuestion is not null)
        {
            currentQuestion.gameObject.SetActive(true);
            currentQuestion.Init();
        }

        InitAnswerDesks();
        Time.timeScale = 1f;
        RenderSettings.fogDensity = PlayerPrefs.GetFloat(EnemyClassroom.FogKey, 0f);

        // One revival a play: the next wrong answer goes straight to the lose popup.
        if (gui is not null)
        {
            gui.canReviveGame = false;
        }
    }

    public void CallRevival()
    {
        Debug.Log("Classroom: lose at question " + (idCurrentQuestion + 1));
        gui?.Func_ShowLoseAlert();
    }

    public void OffOb(GameObject ob, float delay) => StartCoroutine(RecycleAfterDelayRoutine(ob, delay));
}
