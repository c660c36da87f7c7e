using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Stage;

namespace MonsterArcade.Window.Tests.Modes;

/// <summary>The chase scene started on its own in a real window: the arena, the runner and the HUD draw, and so does a win.</summary>
[Collection(WindowCollection.Name)]
public sealed class ChaseWindowTests
{
    public static TheoryData<bool, int> Runs => new() { { false, 60 }, { true, 300 } };

    [SkippableTheory]
    [MemberData(nameof(Runs))]
    public void The_chase_draws_its_arena_runner_and_hud_and_its_win(bool win, int frames)
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        SceneShot.Run(
            RainbowScene.Name,
            frames,
            registry =>
            {
                GameScenes.RegisterAll(registry);
                registry.Register(new WinningChase(win));
            },
            () => Assert.Equal(win, MainGamePlayManager.instance?.levelCompleted),
            path =>
            {
                var colours = ScreenshotColours.Distinct(path);
                Assert.True(colours > 40, $"only {colours} colours in the frame");
            });
    }

    /// <summary>The chase scene; with <c>win</c>, every block is put on the table a second in, as rivals would.</summary>
    private sealed class WinningChase(bool win) : ISceneBuilder
    {
        public string SceneName => RainbowScene.Name;

        public void Build(Scene scene)
        {
            new RainbowScene().Build(scene);
            if (win)
            {
                new GameObject("Deliverer").AddComponent<Deliverer>();
            }
        }
    }

    private sealed class Deliverer : MonoBehaviour
    {
        protected override void Start() => Invoke(nameof(Deliver), 1f);

        public void Deliver()
        {
            var level = MainGamePlayManager.instance!.levelManager!;
            while (level.PutDownCount < level.CountItem)
            {
                level.PosPutdown(true);
            }
        }
    }
}
