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
using MonsterArcade.Game.Modes.Chase.Cameras;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Stage;
using MonsterArcade.Game.Modes.Chase.UI;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>
/// The game booted to the home screen on fake SDKs, then the chase scene loaded as the home screen loads it, on a
/// one-level table (no sentries unless asked, so a test places its own dangers), or as the given scene builds it.
/// </summary>
internal sealed class ChaseRig : FakeSdkRig
{
    public ChaseRig(int blocks = 2, int sentries = 0, float timePlay = 0f, Action<GameSave, GameManager>? prepare = null, RainbowScene? scene = null)
    {
        var table = new ChaseTestLevelTable { levels = [new ChaseTestLevelEntry { countItem = blocks, sentries = sentries, timePlay = timePlay }] };
        Boot(scene ?? new RainbowScene { Table = table });
        RunToHome();
        var root = GameManager.ins!;
        Save.currentMiniGame = root.miniGames.FindIndex(m => m.nameLevelLoad == RainbowScene.Name);
        prepare?.Invoke(Save, root);
        Open(RainbowScene.Name, "the chase scene to load");
    }

    public GameSave Save => DataManagerNew.Instance!.gameSave;
    public MainGamePlayManager Manager => MainGamePlayManager.instance!;
    public PlayerControl Player => Manager.player!;
    public UIManager Ui => UIManager.instance!;
    public ChaseTestLevel Level => (ChaseTestLevel)Manager.levelManager!;
    public CamPivotController Orbit => Manager.camPivotController!;
    public FakeFullscreenAd Rewarded => Fakes.Ads.FakeRewarded;
    public FakeFullscreenAd Interstitial => Fakes.Ads.FakeInterstitial;

    public int EventCount(string name) => Fakes.Analytics.Events.Count(e => e.Name == name);

    public int Deaths => Save.list_Minigames[Save.currentMiniGame].dieCount.Sum();

    /// <summary>Puts the player at <paramref name="at"/> (standing) and lets physics see it there.</summary>
    public void Teleport(Vector3 at, int frames = 3)
    {
        Player.Place(at, Player.transform.eulerAngles.Y);
        Harness.Step(frames);
    }

    /// <summary>The blocks are laid out half a second after the start.</summary>
    public void UntilBlocks() => Harness.RunUntil(() => Level.freeBlocks.Count == Level.countItem, 60, "the blocks to be laid out");

    /// <summary>A monster's kill, as a monster makes it: the close-up, then the scene's monster death.</summary>
    public void MonsterKill()
    {
        Manager.cameraManager!.SetCameraEnemyToch(true, null);
        Manager.PlayerDieVer_3();
        Harness.Step(1);
    }

    public void UntilRevivalOffer() => Harness.RunUntil(() => Ui.RevivalPopUp!.activeSelf, 60, "the revival offer");

    /// <summary>Taps revive and lets the fake ad play to <paramref name="rewarded"/> or close without a reward.</summary>
    public void WatchRevivalAd(bool rewarded)
    {
        Harness.Tap(Ui.RevivalPopUp!.transform.GetPath() + "/Panel/BtnRevival");
        Rewarded.Display();
        if (rewarded)
        {
            Rewarded.GrantReward();
        }

        Rewarded.Hide();
        Rewarded.CompleteLoad();
        Harness.Step(1);
    }
}
