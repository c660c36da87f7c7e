using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.MiniGames.Misc.Parkour;

namespace MonsterArcade.Window.Tests.MiniGames;

/// <summary>The parkour run started on its own in a real window: the course over the red lava draws, and so does a win.</summary>
[Collection(WindowCollection.Name)]
public sealed class ParkourWindowTests
{
    public static TheoryData<bool, int> Runs => new() { { false, 60 }, { true, 240 } };

    [SkippableTheory]
    [MemberData(nameof(Runs))]
    public void The_run_draws_its_platforms_over_the_lava_and_its_win(bool win, int frames)
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        SceneShot.Run(
            ParkourScene.Name,
            frames,
            registry => registry.Register(new Finishing(win)),
            () => Assert.Equal(win, ParkourGamePlayManager.ins?.Won),
            path =>
            {
                var colours = ScreenshotColours.Distinct(path);
                Assert.True(colours > 40, $"only {colours} colours in the frame");
                if (!win)
                {
                    var lava = ScreenshotColours.Share(path, (r, g, b) => r > 150 && g < 90 && b < 90);
                    Assert.True(lava > 0.2f, $"lava on {lava:P0} of the frame");
                }
            });
    }

    /// <summary>The run; with <c>win</c>, play starts half a second in and the runner is at the finish a second later.</summary>
    private sealed class Finishing(bool win) : ISceneBuilder
    {
        public string SceneName => ParkourScene.Name;

        public void Build(Scene scene)
        {
            new ParkourScene().Build(scene);
            if (win)
            {
                new GameObject("Finisher").AddComponent<Finisher>();
            }
        }
    }

    private sealed class Finisher : MonoBehaviour
    {
        protected override void Start()
        {
            Invoke(nameof(Go), 0.5f);
            Invoke(nameof(Finish), 1.5f);
        }

        public void Go() => ParkourGamePlayManager.ins!.EndIntro();

        public void Finish() => ParkourGamePlayManager.ins!.FinishReached();
    }
}
