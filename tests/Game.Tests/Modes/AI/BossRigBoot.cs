/*
 * Boots a harness on fake SDKs, brings it to the home screen and loads the given boss fight, then
 * hands the running harness to the caller, who owns it. The fight is registered along with the
 * game's own scenes, and the clock is fixed so that results do not depend on the real day.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>The boot both boss rigs share: the game to the home screen on fake SDKs, then the fight loaded at a level as the boss menu loads it.</summary>
internal static class BossRigBoot
{
    public static GameHarness Start(ISceneBuilder fight, MemorySettingsStore store, FakeSdks fakes, List<string> loads, int level, Action<GameSave, GameManager>? prepare)
    {
        var harness = new GameHarness(
            registry =>
            {
                GameScenes.RegisterAll(registry);
                registry.Register(fight);
            },
            store,
            new ManualClock(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local)));
        GameServices.Current.Use(fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();
        // Answers the connection check at once with yes, so no network is needed.
        InternetProbe.Current.Send = _ => Task.FromResult(true);
        FakeAdsBoot.ToHome(harness, fakes, loads);
        harness.Step(2);
        // Runs once the save and the game manager exist but before the fight loads, so the fight
        // sees the changes. A levelChoose set here is overwritten by the next line.
        prepare?.Invoke(DataManagerNew.Instance!.gameSave, GameManager.ins!);
        GameManager.ins!.levelChoose = level;
        SceneManager.LoadScene(fight.SceneName);
        harness.RunUntil(() => loads.Contains(fight.SceneName), 10, "the boss fight to load");
        harness.Step(2);
        return harness;
    }
}
