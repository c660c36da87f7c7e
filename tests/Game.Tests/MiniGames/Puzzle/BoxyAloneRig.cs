using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Arrow;
using MonsterArcade.Game.MiniGames.Puzzle.UI;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>The puzzle-box scene built on its own: no game root, no save manager unless asked for, no popups.</summary>
internal sealed class BoxyAloneRig : IDisposable
{
    /// <param name="level">The level the scene plays (-1: the one after the saved progress).</param>
    public BoxyAloneRig(string? assetsRoot = null, bool withSave = false, int level = -1)
    {
        Harness = new GameHarness(registry => registry.Register(new PuzzleBoxScene(assetsRoot)), new MemorySettingsStore());
        if (withSave)
        {
            var data = new GameObject(nameof(DataManagerNew)).AddComponent<DataManagerNew>();
            data.LoadData();
        }

        Harness.LoadFirst(PuzzleBoxScene.Name);
        Harness.FindComponent<S_ManagerBoxyScene>().m_LevelWithoutRoot = level;
        Harness.RunUntil(() => Ui.m_TutorialUI is { IsShowing: true }, 60 * 4, "the first face's tutorial");
    }

    public GameHarness Harness { get; }

    public S_GameBoxyManager Manager => Harness.FindComponent<S_GameBoxyManager>();

    public S_UIBoxyManager Ui => Harness.FindComponent<S_UIBoxyManager>();

    public S_ArrowOfFateManager Face => Manager.m_BoxyEnemyController!.m_ArrowOfFateManager!;

    /// <summary>Stops the arrow over its first green column and presses the button: the face is won a second later.</summary>
    public void StopOnGreen()
    {
        var face = Face;
        face.Func_StopRotateArrow();
        var green = Array.FindIndex(face.m_SpinCol, c => c.activeSelf);
        face.m_Arrow!.localRotation = System.Numerics.Quaternion.Euler(0f, 0f, 30f + ((green + 0.5f) * 120f / 9f));
        Harness.Step();
        face.Func_ClickBtnArrow();
    }

    /// <summary>Closes the tutorial panel so the face plays.</summary>
    public void Play()
    {
        Ui.m_TutorialUI!.Func_CloseTutorialTxt();
        Harness.Step();
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        Harness.Dispose();
    }
}
