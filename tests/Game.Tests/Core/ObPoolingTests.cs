/*
 * Specifies `ObPooling`, which keeps inactive copies of a template and hands them out through
 * `Spawn` and back through `Recycle`. The tests follow copies between the pooled and spawned sets,
 * and cover order of reuse, growth, copies without a pool, component templates and pools built at
 * start-up. The pool lives on a component reached through `ObPooling.instance`, made on first use
 * if absent, so each test starts its own scene. The last test shows what a scene load does to a
 * pool that dies with its scene and to one that is kept.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core.Pooling;

namespace MonsterArcade.Game.Tests.Core;

public sealed class ObPoolingTests
{
    [Fact]
    public void Three_pooled_copies_serve_three_spawns_oldest_first_and_a_fourth_grows_the_pool()
    {
        using var harness = CoreScene.Start();
        var template = new GameObject("Bullet");
        ObPooling.CreatePool(template, 3);
        // Taken before spawning, so the order of the idle copies can be compared with the order in
        // which they are served.
        var idle = ObPooling.GetPooled(template, null, false);
        Assert.All(idle, c => Assert.False(c.activeSelf));

        // `ToList` runs the spawns exactly once. A lazy sequence would spawn four more copies each
        // time an assertion walked it.
        var spawned = Enumerable.Range(0, 4).Select(i => template.Spawn(new Vector3(i, 0, 0), Quaternion.Identity)).ToList();

        Assert.Equal(idle, spawned.Take(3));
        Assert.All(spawned, c => Assert.True(c.activeSelf && ObPooling.IsSpawned(c)));
        // The fourth copy was made because the pool had run dry, and it must still get the
        // position it was asked for.
        Assert.Equal(new Vector3(3, 0, 0), spawned[3].transform.position);
        Assert.Equal(4, ObPooling.CountSpawned(template));
        Assert.Equal(0, ObPooling.CountPooled(template));

        ObPooling.RecycleAll(template);
        Assert.Equal(4, ObPooling.CountPooled(template));
        // Idle copies are switched off and moved beneath the pool object, so they do not stay
        // under whatever parent they had while in use.
        Assert.All(spawned, c => Assert.True(!c.activeSelf && c.transform.parent == ObPooling.instance.transform));
        // Copies come back in the order they were spawned, so the first one out is again the first
        // to be served.
        Assert.Same(spawned[0], template.Spawn());
    }

    [Fact]
    public void A_copy_made_for_an_empty_pool_of_an_inactive_template_is_active_and_recycles_into_the_pool()
    {
        using var harness = CoreScene.Start();
        var template = new GameObject("Hit");
        template.SetActive(false);
        // No size is given, so the pool exists but is empty and the spawn below has to make a new
        // copy.
        template.CreatePool();

        var copy = template.Spawn();
        Assert.True(copy.activeSelf);
        Assert.True(ObPooling.IsSpawned(copy));

        copy.Recycle();
        Assert.Equal(1, ObPooling.CountPooled(template));
        // The copy was switched on without touching the template itself.
        Assert.False(template.activeSelf);
    }

    [Fact]
    public void Recycling_twice_keeps_the_copy_for_reuse()
    {
        using var harness = CoreScene.Start();
        var template = new GameObject("Shell");
        template.CreatePool(1);
        var copy = template.Spawn();

        copy.Recycle();
        // By now the copy is no longer counted as spawned. Treating it like an untracked one would
        // destroy it, and the pool would later serve a dead object.
        copy.Recycle();
        // Gives a pending destruction time to happen, so the check below would notice it.
        harness.Step();

        Assert.True(copy.IsAlive());
        Assert.Same(copy, template.Spawn());
    }

    [Fact]
    public void An_untracked_copy_is_destroyed_by_recycle_and_a_second_pool_leaves_the_first_size()
    {
        using var harness = CoreScene.Start();
        var loose = new GameObject("Loose");
        // There is no pool for this template, so the copy is not tracked, and recycling it means
        // destroying it.
        var copy = loose.Spawn();
        Assert.False(ObPooling.IsSpawned(copy));
        copy.Recycle();
        harness.Step();
        Assert.False(copy.IsAlive());

        var template = new GameObject("Star");
        template.CreatePool(3);
        // The second call neither grows nor replaces the pool: the count stays 3, not 10 or 13.
        template.CreatePool(10);
        Assert.Equal(3, template.CountPooled());
    }

    [Fact]
    public void Component_templates_hand_back_the_component_of_each_copy()
    {
        using var harness = CoreScene.Start();
        var template = new GameObject("Marker").AddComponent<Marker>();
        template.CreatePool(2);
        var spawned = template.Spawn(Vector3.One, Quaternion.Identity);

        Assert.NotSame(template, spawned);
        Assert.Equal(Vector3.One, spawned.transform.position);
        // The component overloads return the `Marker` on each copy, not its game object. One of
        // the two copies is out and one remains idle.
        Assert.Equal([spawned], ObPooling.GetSpawned(template, null, false));
        Assert.Single(ObPooling.GetPooled(template, null, false));
    }

    [Fact]
    public void Start_up_pools_are_built_once()
    {
        var template = default(GameObject);
        using var harness = CoreScene.Start(root =>
        {
            template = new GameObject("Effect");
            var pool = root.AddComponent<ObPooling>();
            pool.startupPoolMode = StartupPoolMode.Start;
            // The pool is described while the scene is being built, and the `Start` mode leaves
            // the building to the component's own start-up.
            pool.startupPools = [new ObPooling.StartupPool { prefab = template, size = 2 }];
        });
        harness.Step();
        // Called again by hand after start-up: building twice would leave four copies instead of
        // two.
        ObPooling.CreateStartupPools();

        Assert.Equal(2, ObPooling.CountPooled(template!));
        Assert.Equal(2, ObPooling.CountAllPooled());
    }

    [Fact]
    public void Without_a_pool_component_the_first_use_makes_one_named_ObPooling()
    {
        using var harness = CoreScene.Start();
        // The count is itself the first use, and it is what creates the object found on the next
        // line.
        Assert.Equal(0, ObPooling.CountAllPooled());
        Assert.Equal("ObPooling", harness.Find("ObPooling").name);
    }

    [Fact]
    public void A_scene_load_gives_a_fresh_pool_and_a_pool_kept_across_loads_forgets_what_died()
    {
        using var harness = CoreScene.Start();
        var template = new GameObject("Template");
        // The template has to outlive the scene, or the pools made from it after each load would
        // have nothing to copy.
        EngineObject.DontDestroyOnLoad(template);
        template.CreatePool(1);
        var first = ObPooling.instance;
        template.Spawn();
        SceneManager.LoadScene("Second");
        harness.Step();

        // The scene's pool died with it: the next use finds none and starts empty.
        Assert.NotSame(first, ObPooling.instance);
        Assert.Equal(0, ObPooling.CountPooled(template));

        // A pool that survives loads drops the copies its old scene took down.
        var kept = ObPooling.instance;
        EngineObject.DontDestroyOnLoad(kept);
        template.CreatePool(2);
        // The parent belongs to the current scene, so this copy goes down with it. The other copy
        // stays idle under the kept pool and survives.
        var inScene = template.Spawn(new GameObject("SceneParent").transform);
        var survivor = ObPooling.GetPooled(template, null, false).Single();
        SceneManager.LoadScene("First");
        harness.Step();

        Assert.Same(kept, ObPooling.instance);
        Assert.False(inScene.IsAlive());
        Assert.Equal(0, ObPooling.CountSpawned(template));
        Assert.Empty(ObPooling.GetSpawned(template, null, false));
        // The surviving copy is served first. The pool is then empty, so the next spawn must make
        // a live copy rather than return the dead one.
        Assert.Same(survivor, template.Spawn());
        Assert.True(template.Spawn().IsAlive());
    }

    private sealed class Marker : MonoBehaviour
    {
    }
}
