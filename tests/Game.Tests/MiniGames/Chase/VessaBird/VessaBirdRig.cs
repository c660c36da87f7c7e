using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.MiniGames.Chase.VessaBird;
using MonsterArcade.Game.Services;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.VessaBird;

/// <summary>
/// The game booted to the home screen on fake SDKs, then the bird chase loaded with the root's difficulty set as the
/// home screen sets it. A test table keeps the courses short.
/// </summary>
internal sealed class VessaBirdRig : FakeSdkRig
{
    public VessaBirdRig(VessaBirdLevelTable? table = null, MapDifficulty difficulty = MapDifficulty.easy, Action<GameSave>? prepare = null)
    {
        Boot(new VessaBirdScene { Table = table ?? Table() });
        RunToHome();
        prepare?.Invoke(Save);
        GameManager.ins!.typeLevelLoad = difficulty;
        Open(VessaBirdScene.Name, "the bird chase to load");
    }

    public GameSave Save => DataManagerNew.Instance!.gameSave;
    public S_VessaBirdGameManager Manager => Harness.FindComponent<S_VessaBirdGameManager>();
    public S_CharacterVessaBird Player => Harness.FindComponent<S_CharacterVessaBird>();
    public S_VessaBirdController Bird => Harness.FindComponent<S_VessaBirdController>();
    public S_UIVessaBird Ui => Harness.FindComponent<S_UIVessaBird>();
    public S_CheckPointMiniGameManager CheckPoints => Manager.m_CheckPointManager!;

    /// <summary>A table whose every difficulty has <paramref name="loops"/> loops; loop k is module k (mod 4) twice.</summary>
    public static VessaBirdLevelTable Table(int loops = 3, float speed = 3f)
    {
        var entries = new DifAndVessaInfor_S[4];
        for (var d = 0; d < 4; d++)
        {
            var list = new LoopModule_S[loops];
            for (var l = 0; l < loops; l++)
            {
                var id = (VessaModuleId)(l % 4);
                list[l] = new LoopModule_S { m_VessaBirdModule = [id, VessaModuleId._0_] };
            }

            entries[d] = new DifAndVessaInfor_S
            {
                m_DifficultLevel = (DifficultyLevel)d,
                m_VessaBirdDifInfor = new S_VessaBirdDifInfor { m_EnemySpeed = speed + d, m_LoopModule = list },
            };
        }

        return new VessaBirdLevelTable { m_DifficultInfor = entries };
    }

    /// <summary>Runs through the opening turn until the player has control.</summary>
    public void PastIntro() => Harness.RunUntil(() => !Player.m_StopUpdate, 60 * 6, "the opening turn to end");

    /// <summary>Puts the player at <paramref name="at"/> and lets physics see it there.</summary>
    public void Teleport(Vector3 at)
    {
        Player.Func_Place(at, Player.transform.localRotation);
        Harness.Step(2);
    }

    /// <summary>The bird steps onto the player.</summary>
    public void Catch()
    {
        Bird.Func_Place(Player.transform.position - new Vector3(0f, 0.9f, 0f), Quaternion.Identity);
        Harness.Step(3);
    }

    public void Revive()
    {
        Harness.RunUntil(() => Ui.RevivalPopUp!.activeSelf, 120, "the revival offer");
        var ad = Fakes.Ads.FakeRewarded;
        ad.CompleteLoad();
        Ui.Func_BtnRevival();
        ad.Display();
        ad.GrantReward();
        ad.Hide();
        Harness.Step(1);
    }

    /// <summary>The bird stands over <paramref name="point"/> (its feet go to the mesh, so height is not compared).</summary>
    public bool BirdNear(Vector3 point)
    {
        var at = Bird.transform.position;
        return new Vector2(at.X - point.X, at.Z - point.Z).Length() < 0.8f;
    }

    public Vector3 Spawn(int checkPoint) => CheckPoints.m_CheckPoints[checkPoint].m_PosSpawn!.position;
}
