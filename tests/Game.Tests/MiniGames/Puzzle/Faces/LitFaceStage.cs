using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

/// <summary>
/// A one-face level on an empty harness: the real manager, monster and box put the face built on side 0 in play
/// the way a level does (set-up, roll, start), and a stand-in hand, tagged like the player's, presses its props.
/// </summary>
internal sealed class LitFaceStage<T> : IDisposable
    where T : S_IBoxyMiniGame
{
    private static readonly Vector3 Away = new(0f, -50f, 0f);
    private readonly GameObject hand;

    public LitFaceStage(Func<Transform, S_GameBoxyManager, T> build, Face_S record, int seed = 1)
    {
        Harness = new GameHarness(seed: seed);
        Manager = new GameObject("GameBoxyManager").AddComponent<S_GameBoxyManager>();
        Manager.m_DelayLooseTime = 0.5f;
        var stage = new GameObject("BoxyStage");
        Monster = stage.AddComponent<S_BoxyEnemyController>();
        Monster.m_GameBoxyManager = Manager;
        Manager.m_BoxyEnemyController = Monster;
        var box = new GameObject("FakeBox");
        box.transform.SetParent(stage.transform, false);
        var fake = box.AddComponent<S_FakeBoxController>();
        Monster.m_FakeBoxController = fake;
        Monster.m_FakeBox = box.transform;
        Face = build(box.transform, Manager);
        fake.m_Face0MiniGame = [Face];
        Record = new S_BoxyPuzzDifficult
        {
            m_BoxyMiniGameList = [new ListBoxyMiniGameMode_S { m_BoxyMiniGame = [Face.m_BoxyMiniGame], m_MapScene = [0] }],
            m_CrazyInfor = [new BoxyCrazyDifInfor_S { FaceInfor = [record, new Face_S(), new Face_S(), new Face_S()] }],
        };
        Record.m_BoxyMiniGame = Record.m_BoxyMiniGameList[0].m_BoxyMiniGame;

        hand = new GameObject("Hand") { tag = "Player" };
        hand.transform.position = Away;
        hand.AddComponent<BoxCollider>().size = new Vector3(0.05f, 0.05f, 0.3f);
        hand.AddComponent<Rigidbody>().isKinematic = true;
        Harness.Step();
    }

    public GameHarness Harness { get; }

    public S_GameBoxyManager Manager { get; }

    public S_BoxyEnemyController Monster { get; }

    public T Face { get; }

    public S_BoxyPuzzDifficult Record { get; }

    public bool Won => Manager.m_IsLevelWon;

    public bool Lost => Manager.m_IsLosing;

    /// <summary>Sets the level up and steps until the box has rolled the face in and started it.</summary>
    public void Start()
    {
        Manager.Func_StartSetUp(Record);
        Harness.RunUntil(() => Monster.Func_GetCurrent(Face.m_BoxyMiniGame) == Face && Monster.m_StartMiniBoxySequence is null, 60, "the face to roll in");
    }

    /// <summary>The hand touches <paramref name="target"/> and leaves it again.</summary>
    public void Press(Component target)
    {
        hand.transform.position = target.transform.position;
        Harness.Step(3);
        hand.transform.position = Away;
        Harness.Step(2);
    }

    /// <summary>After a loss has played out: the paid revival, and the face rolls in again and restarts.</summary>
    public void Revive()
    {
        Harness.StepSeconds(1.1 + Manager.m_DelayLooseTime);
        Manager.Func_Revival();
        Harness.StepSeconds(S_GameBoxyManager.RevivalRoll + 0.1);
    }

    public void StepSeconds(double seconds) => Harness.StepSeconds(seconds);

    public void Dispose()
    {
        Time.timeScale = 1f;
        Harness.Dispose();
    }
}
