using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests;

/// <summary>A run over fake SDKs started to the home scene with one interstitial and one rewarded ad loaded.</summary>
internal static class FakeAdsBoot
{
    /// <summary>Loads the first scene and steps until <paramref name="loads"/> shows the home scene and the ads are ready.</summary>
    public static void ToHome(GameHarness harness, FakeSdks fakes, List<string> loads)
    {
        harness.Runtime.Scenes.sceneLoaded += (scene, _) => loads.Add(scene.name);
        harness.LoadFirst(GameScenes.Loading);
        harness.RunUntil(() => loads.Contains(GameScenes.Home), 60 * 20, "the home scene to load");
        if (MaxInstances.ins is null)
        {
            _ = new GameObject(nameof(MaxInstances)).AddComponent<MaxInstances>();
        }

        harness.RunUntil(() => fakes.Ads.SdkKey is not null, 60, "the ad SDK to start");
        fakes.Ads.FakeInterstitial.CompleteLoad();
        fakes.Ads.FakeRewarded.CompleteLoad();
    }

    /// <summary>Plays the rewarded ad on screen to its end, with or without the reward, and loads the next one.</summary>
    public static void FinishRewarded(FakeSdks fakes, bool rewarded)
    {
        var ad = fakes.Ads.FakeRewarded;
        ad.Display();
        if (rewarded)
        {
            ad.GrantReward();
        }

        ad.Hide();
        ad.CompleteLoad();
    }
}
