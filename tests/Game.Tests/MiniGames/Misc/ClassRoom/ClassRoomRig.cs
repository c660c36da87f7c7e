using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Scene;
using MonsterArcade.Game.Tests.Meta.Home;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.ClassRoom;

/// <summary>
/// The game booted to the home screen on fake SDKs, then the classroom entered the way its card enters it. The
/// first-play hint is taken as seen unless a test asks for a first play.
/// </summary>
internal sealed class ClassRoomRig : IDisposable
{
    public ClassRoomRig(MapDifficulty difficulty = MapDifficulty.easy, int level = -1, bool firstPlay = false, Action<GameSave, GameManager>? prepare = null)
    {
        Home = new HomeRig((save, root) =>
        {
            root.levelChoose = -1;
            if (!firstPlay)
            {
                PlayerPrefs.SetInt(ClassManager.FirstPlayKey, 1);
            }

            prepare?.Invoke(save, root);
        });
        Card = Home.Root.miniGames.FindIndex(m => m.nameLevelLoad == ClassRoomScene.Name);
        Assert.True(Card >= 0, "the catalogue has the classroom");
        var path = level >= 0 ? UIHomeManager.StartPath.Level : UIHomeManager.StartPath.Difficulty;
        Assert.True(Home.Home.BeginMiniGame(path, Card, ClassRoomScene.Name, difficulty, level));
        Home.RunUntilScene(ClassRoomScene.Name);
        Harness.Step(2);
    }

    public HomeRig Home { get; }

    public int Card { get; }

    public GameHarness Harness => Home.Harness;

    public GameSave Save => Home.Save;

    public ClassManager Manager => Harness.FindComponent<ClassManager>();

    public StudentController Student => Harness.FindComponent<StudentController>();

    public EnemyClassroom Teacher => Harness.FindComponent<EnemyClassroom>();

    public BoardController Board => Harness.FindComponent<BoardController>();

    public MonsterArcade.Game.MiniGames.Framework.Gui Ui => Harness.FindComponent<MonsterArcade.Game.MiniGames.Framework.Gui>();

    /// <summary>Plays <paramref name="level"/> instead of the level the bank chose (set before the lesson starts).</summary>
    public void Play(ListQuestionSO level)
    {
        Manager.dataClass = level;
        Manager.maxLevel = true;
    }

    /// <summary>Presses START on the lesson card.</summary>
    public void StartLesson() => Home.Tap(Harness.FindComponent<ClassLessonStart>().transform.Find("Card/BtnStart")!.GetComponent<Engine.UI.Button>()!);

    /// <summary>Steps until the current question is on the board and its answer is open.</summary>
    public void WaitForQuestion() =>
        Harness.RunUntil(() => Student.canAnswer && Manager.currentQuestion is not null && Student.playerColorController!.enabled, 60 * 40, "a question to answer");

    /// <summary>Puts the student on desk <paramref name="desk"/>'s pad, as walking there would.</summary>
    public void StandOn(int desk)
    {
        Teleport(new Vector3(ClassDeskBuilder.X(desk), 1f, ClassDeskBuilder.PadZ));
        Harness.Step(3);
    }

    public void Teleport(Vector3 at) => Student.transform.position = at;

    /// <summary>Space, as the player confirms.</summary>
    public void Confirm()
    {
        Harness.PressKey(KeyCode.Space);
        Harness.Step(2);
    }

    public void AnswerRight()
    {
        WaitForQuestion();
        StandOn(Manager.currentQuestion!.idAnswer);
        Confirm();
    }

    public int WrongDesk => (Manager.currentQuestion!.idAnswer + 1) % 4;

    public void AnswerWrong()
    {
        WaitForQuestion();
        StandOn(WrongDesk);
        Confirm();
    }

    public bool WinShown => Ui.WinLevelPopUp is { } win && win.gameObject.activeInHierarchy;

    public void Dispose()
    {
        Time.timeScale = 1f;
        Home.Dispose();
    }
}
