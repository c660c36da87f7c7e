using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.MiniGames.Chase.ColorGame;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Scene;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>
/// The classroom quiz: the student at the back of a foggy classroom, four answer desks in a row, the board on the
/// front wall and the red teacher beside it.
/// </summary>
public sealed class ClassRoomScene : ISceneBuilder
{
    public const string Name = "ClassRoomScene";

    /// <summary>Where the student starts: behind the desks, facing the board.</summary>
    public static readonly Vector3 StudentStart = new(0f, 1f, 0.5f);

    /// <summary>The bank to play instead of the shipped file (tests); null reads the file.</summary>
    public ClassRoomSO? Bank { get; init; }

    public string SceneName => Name;

    public void Build(Engine.Scenes.Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        ClassRoomBuilder.Build();
        var audio = MiniGameSoundTable.CreateAudio();

        // The manager wakes last, when everything it reads is in place.
        var game = new GameObject("ClassManager");
        game.SetActive(false);
        var manager = game.AddComponent<ClassManager>();
        manager.classData = Bank ?? ClassRoomBank.LoadOrFallback();
        manager.soundAnswerTrue = Sound(audio, SFXType._18_ClickRightColor);

        var board = ClassBoardBuilder.Build();
        manager.board = board;
        manager.listBtnAnswer = ClassDeskBuilder.Build();
        manager.enemy = TeacherBuilder.Build(Sound(audio, SFXType._52_JumpScare));
        var (student, player) = Student();
        manager.student = student;
        student.lookTarget = board.transform;

        var gui = new GameObject("ClassRoomUI").AddComponent<Gui>();
        gui.m_AudioManager = audio;
        gui.eventRevival = new UIEvent();
        board.gui = gui;
        manager.gui = gui;
        ClassRoomHudRig.Build(gui, manager, student, player);

        var findWay = new GameObject("TutFindWay").AddComponent<TutFindWay>();
        findWay.trainPrefab = Marker();
        manager.tutFindWay = findWay;
        game.SetActive(true);
    }

    /// <summary>The hand player as the student: no hands in a lesson, and still until the lesson opens.</summary>
    private static (StudentController Student, S_PlayerColorController Player) Student()
    {
        var player = HandPlayerSwap.Build<S_PlayerColorController>(StudentStart, 180f, null);
        player.moveSpeed = 4f;
        player.m_CanShootHand = false;
        player.m_RightHand?.gameObject.SetActive(false);
        player.m_LeftHand?.gameObject.SetActive(false);
        var student = player.gameObject.AddComponent<StudentController>();
        student.playerColorController = player;
        student.transCamera = player.m_CameraTrans;
        player.enabled = false;
        return (student, player);
    }

    /// <summary>The sound object the scene's sound table plays <paramref name="kind"/> with.</summary>
    private static SoundObject? Sound(S_MiniGameAudioManager audio, SFXType kind) =>
        Array.Find(audio.m_SFXObjSound, row => row.m_SFXType == kind).m_DataSoundObj;

    /// <summary>The find-way marker: an orange ball with a bright ring.</summary>
    private static Prefab Marker() => new("Train", root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.sizeDelta = new Vector2(70f, 70f);
        var ring = UiFactory.CreateImage("Ring", rect, Vector2.Zero, new Vector2(70f, 70f), Engine.Rendering.Palette.Default, ProceduralShapes.Ring(0.2f));
        ring.raycastTarget = false;
        var ball = UiFactory.CreateImage("Ball", rect, Vector2.Zero, new Vector2(50f, 50f), Engine.Rendering.Palette.Orange, ProceduralShapes.Circle);
        ball.raycastTarget = false;
    });
}
