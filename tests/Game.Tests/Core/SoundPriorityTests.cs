/*
 * Follows one-shot sound emitters from being taken and played to going back for reuse, and checks
 * the audio priority each one holds meanwhile.
 */
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.Tests.Core;

public sealed class SoundPriorityTests
{
    [Fact]
    public void One_shot_emitters_take_falling_priorities_and_free_them_when_they_return()
    {
        using var harness = CoreScene.Start(root => root.AddComponent<DataManagerNew>());
        var template = new GameObject("Emitter");
        template.AddComponent<AudioSource>().playOnAwake = false;
        var sound = template.AddComponent<Sound>();
        template.SetActive(false);
        // 2205 samples at 22050 per second last 0.1 seconds, so stepping 0.6 seconds below is well
        // past the end.
        var clip = AudioClip.Create("tick", new float[2205], 1, 22050);

        // ToList runs the query once; without it each later pass over played would take and start
        // three more emitters.
        var played = Enumerable.Range(0, 3).Select(_ =>
        {
            var s = Sound.Take(sound);
            s.Play(clip, 0.5f, 0f);
            return s;
        }).ToList();
        Assert.Equal([0, 1, 2], played.Select(s => s.source!.priority));
        Assert.All(played, s => Assert.True(s.source!.isPlaying));

        harness.StepSeconds(0.6);
        Assert.All(played, s => Assert.False(s.gameObject.activeSelf));
        var again = Sound.Take(sound);
        // The first emitter comes back and gets 0 again, so its priority was released too.
        Assert.Same(played[0], again);
        again.Play(clip, 0.5f, 1f);
        Assert.Equal(0, again.source!.priority);

        // Values above 255 are capped: 400 reads back as 255.
        Sound.priority = 400;
        Assert.Equal(255, Sound.priority);
    }
}
