using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Arrow;
using MonsterArcade.Game.MiniGames.Puzzle.UI;
using MonsterArcade.Game.Services;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>
/// The whole game on the headless harness, booted to the home screen and then into the puzzle box the way the
/// home screen enters a game; with fake ad and analytics SDKs so a revival ad can be watched on command.
/// </summary>
internal sealed class BoxyRig : IDisposable
{
    private static readonly DateTime Day = new(2026, 7, 1, 9, 0, 0);

    /// <param name="store">The settings store, to run the game again on the same save.</param>
    /// <param name="prepare">Changes to the save and the root before the home screen is entered.</param>
    public BoxyRig(ISettingsStore? store = null, Action<GameSave, GameManager>? prepare = null)
    {
        Store = store ?? new MemorySettingsStore();
        Harness = new GameHarness(GameScenes.RegisterAll, Store, new ManualClock(Day));
        GameServices.Current.Use(Fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();
        Harness.LoadFirst(GameScenes.Loading);

        // A returning player's start waits out the remote configuration and the app-open ad: about 11 s.
        Harness.RunUntil(() => ActiveScene == GameScenes.Home, 60 * 20, "the home scene");
        Harness.Step(2);

        // The home screen's first-play hints would hold the taps.
        Save.firstChangeName = false;
        Save.isFirstTutPlayGame = false;
        Save.isFirstTutUnlockMiniGame = false;
        Save.isFirstTutPlayNewMiniGame = false;

        // Today's daily reward is already taken, so its panel does not cover the home screen.
        Save.canGetDailyReward = false;
        prepare?.Invoke(Save, GameManager.ins!);
        SceneManager.LoadScene(GameScenes.Home);
        Harness.Step(2);
        Harness.StepSeconds(0.7f);
    }

    public ISettingsStore Store { get; }

    public FakeSdks Fakes { get; } = new();

    public GameHarness Harness { get; }

    public DataManagerNew Data => DataManagerNew.Instance!;

    public GameSave Save => Data.gameSave;

    public string ActiveScene => SceneManager.GetActiveScene().name;

    public S_GameBoxyManager Manager => Harness.FindComponent<S_GameBoxyManager>();

    public S_UIBoxyManager Ui => Harness.FindComponent<S_UIBoxyManager>();

    public S_BoxyCharacterController Player => Harness.FindComponent<S_BoxyCharacterController>();

    /// <summary>The arrow face in play.</summary>
    public S_ArrowOfFateManager Face => Manager.m_BoxyEnemyController!.m_ArrowOfFateManager
        ?? throw new InvalidOperationException("no arrow face is in play");

    /// <summary>
    /// Enters the puzzle box from the home screen: its card, then level <paramref name="level"/> of the easy grid,
    /// or (level -1) the difficulty chooser, which plays the saved progress at <paramref name="difficulty"/>.
    /// </summary>
    public void Enter(MapDifficulty difficulty, int level = -1)
    {
        Tap(HomeScene.Cards + "/Card0");
        if (level >= 0)
        {
            Assert.Equal(MapDifficulty.easy, difficulty);
            Tap(HomeScene.LevelButtons + "/Level" + level.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Tap(HomeScene.Levels + "/Body/BtnModes");
            Harness.StepSeconds(0.6f);
            Tap(HomeScene.Chooser + "/Body/" + difficulty switch
            {
                MapDifficulty.easy => "Easy",
                MapDifficulty.normal => "Normal",
                MapDifficulty.hard => "Hard",
                _ => "Crazy",
            });
        }

        Harness.RunUntil(() => ActiveScene == PuzzleBoxScene.Name, 60 * 3, "the puzzle box to load");
        WaitForTutorial();
    }

    /// <summary>Steps until a face has rolled in and its tutorial panel holds the game.</summary>
    public void WaitForTutorial() =>
        Harness.RunUntil(() => EngineObject.FindObjectOfType<S_UIBoxyManager>()?.m_TutorialUI is { IsShowing: true }, 60 * 8,
            "a face to roll in and show its tutorial");

    private void Tap(string path)
    {
        Harness.Step();
        Harness.Tap(path);
    }

    /// <summary>Presses the tutorial panel's play button.</summary>
    public void Play()
    {
        Harness.Tap("BoxyUI/TutorialCanvas/TutorialPanel/Card/BtnPlay");
        Harness.Step();
    }

    /// <summary>Turns the view onto the arrow face's button.</summary>
    public void AimAtButton()
    {
        var target = Face.m_TriggerClickArrowOfFate!.transform.position;
        var done = false;
        void Done() => done = true;
        var player = Player;
        player.m_SpeedLookAt = 12f;
        player.Event_LookAtDone += Done;
        player.Func_SlowLookAt(target - new Vector3(0f, HandPlayerRig.EyeHeight, 0f), true);
        Harness.RunUntil(() => done, 600, "the view to reach the button");
        player.Event_LookAtDone -= Done;
    }

    /// <summary>Steps until the arrow's tip is <paramref name="onGreen"/> (near the middle of a green area) or well off it, then shoots.</summary>
    public void ShootWhen(bool onGreen)
    {
        var face = Face;
        Harness.RunUntil(() => (face.m_Arrow!.localEulerAngles.Z, GreenRange(face), face.m_CanRotation), _ => onGreen ? NearGreenMiddle(face) : FarFromGreen(face), 60 * 10,
            onGreen ? "the arrow over the middle of green" : "the arrow well off green");
        Player.Func_HandShoot();
    }

    /// <summary>Steps until the face in play has reported its loss to the manager.</summary>
    public void WaitForLoss() => Harness.RunUntil(() => Manager.m_IsLosing, 60 * 3, "the face's loss");

    /// <summary>Steps until the button took the press.</summary>
    public void WaitForPress(S_ArrowOfFateManager face) =>
        Harness.RunUntil(() => !face.m_CanRotation, 60, "the hand to press the button");

    /// <summary>Presses revive on the revival popup and watches the rewarded ad to its reward.</summary>
    public void WatchRevivalAd()
    {
        var ad = Fakes.Ads.FakeRewarded;
        if (!ad.Ready)
        {
            ad.CompleteLoad();
        }

        Ui.Func_BtnRevival();
        ad.Display();
        ad.GrantReward();
        ad.Hide();
        Harness.Step(2);
    }

    /// <summary>Takes the gem offer's free first claim, which lets the game run on.</summary>
    public void ClaimGemOffer()
    {
        Ui.m_GemOfferUI!.GetComponentInChildren<PopUpOfferDiamond>(true)!.Funt_FirstOfferDiamond();
        Harness.Step();
    }

    /// <summary>Wins the face in play: close its tutorial, aim, shoot on green, wait for the press.</summary>
    public void WinFace()
    {
        WaitForTutorial();
        Play();
        AimAtButton();
        var face = Face;
        ShootWhen(onGreen: true);
        WaitForPress(face);
    }

    /// <summary>Loses the face in play the same way, shooting well off green.</summary>
    public void LoseFace()
    {
        WaitForTutorial();
        Play();
        AimAtButton();
        var face = Face;
        ShootWhen(onGreen: false);
        WaitForPress(face);
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        Harness.Dispose();
    }

    private static bool NearGreenMiddle(S_ArrowOfFateManager face) =>
        GreenRange(face) is var (from, to) && MathF.Abs(face.m_Arrow!.localEulerAngles.Z - ((from + to) * 0.5f)) < 4f;

    private static bool FarFromGreen(S_ArrowOfFateManager face)
    {
        if (GreenRange(face) is not var (from, to))
        {
            return true;
        }

        var z = face.m_Arrow!.localEulerAngles.Z;
        return z < from - 25f || z > to + 25f;
    }

    // The angles covered by the lit columns, from the first lit one to the last.
    private static (float From, float To)? GreenRange(S_ArrowOfFateManager face)
    {
        var first = Array.FindIndex(face.m_SpinCol, c => c.activeSelf);
        var last = Array.FindLastIndex(face.m_SpinCol, c => c.activeSelf);
        if (first < 0)
        {
            return null;
        }

        var step = (face.m_EndRotation.Z - face.m_BeginRotation.Z) / face.m_SpinCol.Length;
        return (face.m_BeginRotation.Z + (first * step), face.m_BeginRotation.Z + ((last + 1) * step));
    }
}
