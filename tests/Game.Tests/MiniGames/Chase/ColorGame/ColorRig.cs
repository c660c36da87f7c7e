using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.MiniGames.Chase.ColorGame;
using MonsterArcade.Game.Tests.Meta.Home;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.ColorGame;

/// <summary>The game booted to the home screen on fake SDKs, then the colour room entered the way the home screen does.</summary>
internal sealed class ColorRig : IDisposable
{
    /// <summary>The colour game's place in the catalogue.</summary>
    public const int CatalogueId = 3;

    private GameObject? m_Probe;

    public ColorRig(MapDifficulty difficulty, int level = -1, Action<GameSave, GameManager>? prepare = null)
    {
        Home = new HomeRig((save, root) =>
        {
            root.levelChoose = -1;
            prepare?.Invoke(save, root);
        });
        var path = level >= 0 ? UIHomeManager.StartPath.Level : UIHomeManager.StartPath.Difficulty;
        Assert.True(Home.Home.BeginMiniGame(path, CatalogueId, ColorScene.Name, difficulty, level));
        Home.RunUntilScene(ColorScene.Name);
        Harness.Step(2);
    }

    public HomeRig Home { get; }

    public GameHarness Harness => Home.Harness;

    public GameSave Save => Home.Save;

    public S_GameColorManager Game => Harness.FindComponent<S_GameColorManager>();

    public S_UIColorManager Ui => Harness.FindComponent<S_UIColorManager>();

    public S_ManagerSceneColor Setup => Harness.FindComponent<S_ManagerSceneColor>();

    public S_ButtonColorManager Buttons => Harness.FindComponent<S_ButtonColorManager>();

    public S_TVShowColorController Tv => Harness.FindComponent<S_TVShowColorController>();

    public S_PlayerColorController Player => Harness.FindComponent<S_PlayerColorController>();

    public S_EnemyColorController Monster => Harness.FindComponent<S_EnemyColorController>();

    public int SavedLoop(DifficultyLevel d) => Array.Find(Save.m_ColorSave, e => e.m_DifSave == d).m_CurrentColorLoopIndex;

    /// <summary>Gem offers that opened during play; each is closed at once, as a player who declines would.</summary>
    public int GemOffers { get; private set; }

    /// <summary>Steps until the turn is open for presses.</summary>
    public void WaitForInput()
    {
        var offer = Ui.m_GemOfferUI;
        Harness.RunUntil(() => Game.IsTakingInput || (offer is not null && offer.activeSelf), 60 * 20, "the turn to open (" + State + ")");
        if (offer is not null && offer.activeSelf)
        {
            GemOffers++;
            offer.SetActive(false);
            WaitForInput();
        }
    }

    private string State => $"wave {Game.m_CurrentWave} turn {Game.m_CurrentTurn} index {Game.m_CurrentIndexColor} dying {Game.IsDying} won {Game.IsWon}";

    /// <summary>A raised, coloured button of <paramref name="color"/>.</summary>
    public S_ButtonColorController ButtonOf(ColorGameColor color) =>
        Array.Find(Buttons.m_ButtonColorController, b => b.m_ButtonColor == color && b.m_IsShowup)
        ?? throw new InvalidOperationException("no raised button of " + color);

    /// <summary>Touches <paramref name="button"/> with something tagged as a hand, as a stretched hand would.</summary>
    public void Poke(S_ButtonColorController button)
    {
        if (m_Probe is null || !m_Probe.IsAlive())
        {
            m_Probe = new GameObject("TestHand") { tag = "Player" };
            var box = m_Probe.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(0.2f, 0.2f, 0.2f);
            var body = m_Probe.AddComponent<Rigidbody>();
            body.isKinematic = true;
            body.useGravity = false;
        }

        m_Probe.transform.position = button.transform.position;
        Harness.Step(2);
        m_Probe.transform.position = new Vector3(0f, -40f, 0f);
        Harness.Step(2);
    }

    /// <summary>Waits for the turn, then presses what it asks for, each press after the last shake has settled.</summary>
    public void PlayTurnRight()
    {
        WaitForInput();
        var game = Game;
        var count = game.m_CurrentTurn + 1;
        var sequence = game.CurrentSequence.ToArray();
        for (var i = 0; i < count; i++)
        {
            var button = ButtonOf(sequence[i]);
            Harness.RunUntil(() => button.m_CanClick, 60, "the button to take a press");
            Poke(button);
        }
    }

    /// <summary>Plays every turn right until the level is won.</summary>
    public void PlayToWin()
    {
        for (var guard = 0; !Game.IsWon; guard++)
        {
            Assert.True(guard < 60, "the level never ended");
            PlayTurnRight();
        }

        Harness.RunUntil(() => Ui.LastWinWasLastLevel is not null, 60 * 5, "the win popup");
    }

    /// <summary>A colour on a raised button that the turn does not ask for next.</summary>
    public S_ButtonColorController WrongButton()
    {
        var expected = Game.CurrentSequence[Game.m_CurrentIndexColor];
        return Array.Find(Buttons.m_ButtonColorController, b => b.m_IsShowup && b.m_ButtonColor != expected && b.m_ButtonColor != ColorGameColor.NONE)
            ?? throw new InvalidOperationException("no wrong button raised");
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        Home.Dispose();
    }

}
