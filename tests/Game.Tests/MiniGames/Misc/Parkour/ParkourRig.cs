using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.MiniGames.Misc.Parkour;
using MonsterArcade.Game.MiniGames.Misc.Parkour.Data;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.Parkour;

/// <summary>
/// The game booted to the home screen on fake SDKs, then the parkour run loaded as the home screen loads it, on a
/// test course: a long floor along +Z with three stars, a flag, a jump block, a gate, a standing creeper beside a
/// breakable block, and the finish.
/// </summary>
internal sealed class ParkourRig : FakeSdkRig
{
    public static readonly Vector3 Spawn = new(0f, 0.05f, -8f);
    public static readonly Vector3 Flag = new(0f, 0f, 8f);
    public static readonly Vector3 Pad = new(-3.5f, 0f, -8f);
    public static readonly Vector3 Gate = new(-3.5f, 0f, 14f);
    public static readonly Vector3 GateExit = new(0f, 0.1f, 27f);
    public static readonly Vector3 Creeper = new(3.5f, 0f, 20f);
    public static readonly Vector3 Finish = new(0f, 0f, 25f);

    public ParkourRig(bool intro = false, Action<GameSave, GameManager>? prepare = null, LevelParkour? table = null)
    {
        Table = table ?? Course(intro);
        Boot(new ParkourScene { Table = Table });
        FakeAdsBoot.ToHome(Harness, Fakes, Loads);
        var root = GameManager.ins!;
        Save.currentMiniGame = root.miniGames.FindIndex(m => m.nameLevelLoad == ParkourScene.Name);
        prepare?.Invoke(Save, root);
        Open(ParkourScene.Name, "the parkour scene to load");
    }

    public LevelParkour Table { get; }
    public List<string> Logs { get; } = [];

    public GameSave Save => DataManagerNew.Instance!.gameSave;
    public ParkourGamePlayManager Manager => ParkourGamePlayManager.ins!;
    public PlayerParKourController Player => Manager.player!;
    public MiniParkourUI_Manager Ui => Manager.miniParkourUI_Manager!;
    public LevelParkourManager Level => Manager.Level!;

    public int EventCount(string name) => Fakes.Analytics.Events.Count(e => e.Name == name);

    public bool WinShown => Ui.WinLevelPopUp is { } win && win.gameObject.activeInHierarchy;

    public bool LoseShown => Ui.LoseLevelePopUp!.activeSelf;

    public bool OfferShown => Ui.RevivalPopUp!.activeSelf;

    /// <summary>The test course; <paramref name="intro"/> gives it the intro camera turn.</summary>
    public static LevelParkour Course(bool intro) => new()
    {
        levelParkours =
        [
            new ParkourLevelEntry
            {
                intro = intro,
                countToWin = 3,
                spawn = [Spawn.X, Spawn.Y, Spawn.Z],
                deathHeight = -6f,
                platforms =
                [
                    new ParkourPlatform { at = [0f, -0.5f, 10f], size = [10f, 1f, 40f] },
                    new ParkourPlatform { at = [6.5f, -0.5f, 20f], size = [2f, 1f, 2f], breakable = true },
                ],
                stars = [[0f, 0f, -4f], [0f, 0f, 0f], [0f, 0f, 4f]],
                checkpoints = [[Flag.X, Flag.Y, Flag.Z]],
                jumpPads = [new ParkourJumpPad { at = [Pad.X, Pad.Y, Pad.Z], jumpHeight = 2.4f }],
                gates = [new ParkourGate { at = [Gate.X, Gate.Y, Gate.Z], to = [GateExit.X, GateExit.Y, GateExit.Z] }],
                creepers = [new ParkourCreeper { path = [[Creeper.X, Creeper.Y, Creeper.Z]], speed = 2f }],
                finish = [Finish.X, Finish.Y, Finish.Z],
            },
        ],
    };

    /// <summary>Taps the start button: play begins.</summary>
    public void Go()
    {
        Harness.Tap("ParkourUI/HudCanvas/BtnEndIntro");
        Harness.Step(2);
    }

    /// <summary>Puts the runner at <paramref name="at"/> standing, facing +Z, and lets physics see it there.</summary>
    public void Teleport(Vector3 at, int frames = 3)
    {
        Player.Place(at, Quaternion.Identity);
        Harness.Step(frames);
    }

    /// <summary>Holds <paramref name="key"/> for <paramref name="seconds"/> of game time.</summary>
    public void Hold(KeyCode key, double seconds)
    {
        Harness.HoldKey(key);
        Harness.StepSeconds(seconds);
        Harness.ReleaseKey(key);
    }

    /// <summary>Walks off the side of the floor into the lava.</summary>
    public void FallOff()
    {
        Hold(KeyCode.D, 1.5);
        Harness.RunUntil(() => Player.statePlayer != PlayerState.playing, 60 * 4, "the runner to land in the lava");
    }

    public void UntilRevivalOffer() => Harness.RunUntil(() => OfferShown, 60, "the revival offer");

    /// <summary>Revive on the offer, and the fake ad played to its reward.</summary>
    public void WatchRevivalAd()
    {
        var offer = Ui.RevivalPopUp!.GetComponentInChildren<ShowRevivalController>(true)!;
        Harness.Tap(offer.btn_Revival!.transform.GetPath());
        FakeAdsBoot.FinishRewarded(Fakes, rewarded: true);
        Harness.Step(1);
    }

    protected override void Heard(LogLevel level, string message) => Logs.Add(message);
}
