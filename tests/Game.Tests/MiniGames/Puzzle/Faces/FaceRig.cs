using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

/// <summary>
/// One face of the box on an empty harness, with the mode's real manager and monster around it: the face is put
/// in play as the monster would after its roll, and its win or loss lands in the manager.
/// </summary>
internal sealed class FaceRig<T> : IDisposable
    where T : S_IBoxyMiniGame
{
    public FaceRig(Func<Transform, int, S_GameBoxyManager, T> build, Face_S record)
    {
        Harness = new GameHarness();
        Manager = new GameObject("GameBoxyManager").AddComponent<S_GameBoxyManager>();
        Monster = new GameObject("BoxyStage").AddComponent<S_BoxyEnemyController>();
        Monster.m_GameBoxyManager = Manager;
        Manager.m_BoxyEnemyController = Monster;
        var side = new GameObject("Side0");
        Face = build(side.transform, 0, Manager);
        Record = new S_BoxyPuzzDifficult
        {
            m_BoxyMiniGame = [Face.m_BoxyMiniGame],
            m_BoxyMiniGameList = [new ListBoxyMiniGameMode_S { m_BoxyMiniGame = [Face.m_BoxyMiniGame], m_MapScene = [0] }],
            m_CrazyInfor = [new BoxyCrazyDifInfor_S { FaceInfor = [record, new Face_S(), new Face_S(), new Face_S()] }],
        };
        Harness.Step();
    }

    public GameHarness Harness { get; }

    public S_GameBoxyManager Manager { get; }

    public S_BoxyEnemyController Monster { get; }

    public T Face { get; }

    public S_BoxyPuzzDifficult Record { get; }

    public bool Won => Manager.m_IsLevelWon;

    public bool Lost => Manager.m_IsLosing;

    /// <summary>Sets the face up for the level and starts it, as the manager and the monster do.</summary>
    public void Start()
    {
        Face.gameObject.SetActive(true);
        Face.m_BoxyEnemyController = Monster;
        Face.E_NextBoxyMiniGame = BoxyMiniGameType._6_Win;
        Monster.Func_AddToList(Face);
        Monster.Func_SetupPlay(Face.m_BoxyMiniGame);
        Manager.m_CurrenBoxyGame = Face.m_BoxyMiniGame;
        Face.Func_SetUp(Record);
        Face.Func_StartBoxyMiniGame(0f);
    }

    /// <summary>After a loss: the manager's revival, and the face starts again as the monster's roll would start it.</summary>
    public void Revive()
    {
        Manager.Func_Revival();
        Face.Func_StartBoxyMiniGame(0f);
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        Harness.Dispose();
    }
}
