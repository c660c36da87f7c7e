using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Monsters;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Stage.Keys;
using MonsterArcade.Game.Modes.Chase.UI;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Modes.Chase.Keys;

/// <summary>
/// The game booted to the home screen on fake SDKs, then a key-and-path scene loaded as the home screen loads it,
/// on a one-level table the test lays out.
/// </summary>
internal sealed class KeyChaseTestRig : FakeSdkRig
{
    public KeyChaseTestRig(KeyLevelEntry level, bool cuddo = false)
    {
        var table = new KeyLevelTable { keyChase = [level], cuddo = [level] };
        var scene = cuddo ? CuddoScene.Name : KeyChaseScene.Name;
        Boot(cuddo ? new CuddoScene { Table = table } : new KeyChaseScene { Table = table });
        RunToHome();
        var root = GameManager.ins!;
        Save.currentMiniGame = root.miniGames.FindIndex(m => m.nameLevelLoad == scene);
        Open(scene, "the key scene to load");
    }

    public GameSave Save => DataManagerNew.Instance!.gameSave;
    public MainGamePlayManager Manager => MainGamePlayManager.instance!;
    public PlayerControl Player => Manager.player!;
    public UIManager Ui => UIManager.instance!;
    public LevelController Level => ((KeyLevelList)Manager.keyLevels!).Level!;
    public CuddoController Monster => Level.cuddoController!;

    public int EventCount(string name) => Fakes.Analytics.Events.Count(e => e.Name == name);

    /// <summary>Puts the player at [x, z] standing, facing up the track, and lets physics see it there.</summary>
    public void Teleport(float x, float z, int frames = 3)
    {
        Player.Place(new Vector3(x, 0.05f, z), 0f);
        Harness.Step(frames);
    }
}
