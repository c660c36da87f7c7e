/*
 * Pins the order and timing of MonoBehaviour callbacks from waking to destruction, and across
 * scene loads. Most tests point a Recorder at a local log, step the harness by whole frames and
 * compare the log with the expected sequence. Throwing and Counter serve the test in which one
 * callback fails. Since Awake can run inside AddComponent, the moment at which a test assigns the
 * log decides which callbacks it sees.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;

namespace MonsterArcade.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void AddComponentWakesAtOnceAndStartsBeforeTheFirstUpdate()
    {
        using var h = new GameHarness();
        var log = new List<string>();
        var go = new GameObject("A");
        var r = go.AddComponent<Recorder>();
        // From here on callbacks go to the local list. Those that ran earlier went to the list the
        // Recorder created for itself.
        r.log = log;
        r.label = "A";

        // Awake and OnEnable ran inside AddComponent, before the fields above were set.
        Assert.Empty(log);
        h.Step(2);

        // The first 1/60 s frame is shorter than the 0.02 s fixed step, so the first FixedUpdate comes in frame 2.
        Assert.Equal(["A:Start", "A:Update", "A:LateUpdate", "A:FixedUpdate", "A:Update", "A:LateUpdate"], log);
    }

    [Fact]
    public void InactiveObjectWakesOnFirstSetActiveTrue()
    {
        using var h = new GameHarness();
        var log = new List<string>();
        var go = new GameObject("A");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.log = log;
        r.label = "A";
        // A whole frame passes to show that an inactive object gets neither its wake-up calls nor
        // updates.
        h.Step();
        Assert.Empty(log);

        go.SetActive(true);
        Assert.Equal(["A:Awake", "A:OnEnable"], log);
        go.SetActive(false);
        go.SetActive(true);
        // The second activation adds OnEnable but no second Awake, as waking happens once per
        // component.
        Assert.Equal(["A:Awake", "A:OnEnable", "A:OnDisable", "A:OnEnable"], log);
    }

    [Fact]
    public void PrefabCopyWakesAfterItsBuilderSetTheFields()
    {
        using var h = new GameHarness();
        var log = new List<string>();
        // Unlike a plain AddComponent, the builder finishes setting log and label before anything
        // wakes, so Awake is already visible in the log.
        var prefab = new Prefab("Thing", root =>
        {
            var r = root.AddComponent<Recorder>();
            r.log = log;
            r.label = "root";
            var child = new GameObject("Child");
            child.transform.SetParent(root.transform, false);
            var c = child.AddComponent<Recorder>();
            c.log = log;
            c.label = "child";
        });

        var copy = EngineObject.Instantiate(prefab);
        Assert.Equal("Thing(Clone)", copy.name);
        // The root gets both of its calls before the child gets its first.
        Assert.Equal(["root:Awake", "root:OnEnable", "child:Awake", "child:OnEnable"], log);
    }

    [Fact]
    public void DisablingAComponentCallsOnDisableAndStopsItsUpdates()
    {
        using var h = new GameHarness();
        var log = new List<string>();
        var r = new GameObject("A").AddComponent<Recorder>();
        r.log = log;
        r.label = "A";
        h.Step();
        // Start ran in the frame above. Clearing the log lets the last assertion show that
        // enabling again does not repeat it.
        log.Clear();
        r.enabled = false;
        h.Step();
        // OnDisable comes from the assignment itself. This second frame would otherwise hold a
        // FixedUpdate as well, so its absence shows that fixed steps stop too.
        Assert.Equal(["A:OnDisable"], log);
        r.enabled = true;
        h.Step();
        // Only the two ends of the log are compared, which leaves room for a FixedUpdate between
        // them if a fixed step falls in this frame.
        Assert.Equal(["A:OnDisable", "A:OnEnable"], log.Take(2));
        Assert.Equal(["A:Update", "A:LateUpdate"], log.TakeLast(2));
        Assert.DoesNotContain("A:Start", log);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrameAndReachesChildren()
    {
        using var h = new GameHarness();
        var log = new List<string>();
        var parent = new GameObject("P");
        var child = new GameObject("C");
        child.transform.SetParent(parent.transform);
        var pr = parent.AddComponent<Recorder>();
        pr.log = log;
        pr.label = "P";
        var cr = child.AddComponent<Recorder>();
        cr.log = log;
        cr.label = "C";
        h.Step();
        log.Clear();

        EngineObject.Destroy(parent);
        // Destroy only marks the object. Code later in the same frame can still use it, and the
        // next Step removes it.
        Assert.True(parent.IsAlive());
        h.Step();
        Assert.False(parent.IsAlive());
        Assert.False(child.IsAlive());
        // Destroying the parent takes the child and the child's components with it, although only
        // the parent was named.
        Assert.False(cr.IsAlive());
        Assert.Contains("P:OnDestroy", log);
        Assert.Contains("C:OnDestroy", log);
        Assert.True(log.IndexOf("C:OnDisable") < log.IndexOf("C:OnDestroy"));
        Assert.Null(GameObject.Find("P"));
    }

    [Fact]
    public void AnExceptionInOneCallbackDoesNotStopTheOthers()
    {
        using var h = new GameHarness();
        new GameObject("Bad").AddComponent<Throwing>();
        var good = new GameObject("Good").AddComponent<Counter>();
        h.Step(3);
        // Three frames give three updates, so the exception from Throwing must be caught around
        // that one callback and not end the frame.
        Assert.Equal(3, good.updates);
    }

    [Fact]
    public void ObjectsBuiltInASceneWakeAfterTheBuilderAndSceneLoadedFollows()
    {
        var log = new List<string>();
        using var h = new GameHarness(r =>
        {
            r.Register("One", _ =>
            {
                var rec = new GameObject("R").AddComponent<Recorder>();
                rec.log = log;
                rec.label = "one";
                // Logged last in the builder, yet it comes before Awake, which shows that waking
                // waits until the builder returns.
                log.Add("built");
            });
            r.Register("Two", _ => log.Add("built two"));
        });
        // The handler is attached before LoadFirst, or the event for scene One would be missed.
        h.Runtime.Scenes.sceneLoaded += (s, _) => log.Add($"loaded {s.name}");
        h.LoadFirst("One");
        Assert.Equal(["built", "one:Awake", "one:OnEnable", "loaded One"], log);

        log.Clear();
        MonsterArcade.Engine.Scenes.SceneManager.LoadScene("Two");
        h.Step();
        // LoadScene only queues the change. The old scene still plays its whole frame, including
        // the first Start, and is then torn down before the builder of Two runs.
        Assert.Equal(["one:Start", "one:Update", "one:LateUpdate", "one:OnDisable", "one:OnDestroy", "built two", "loaded Two"], log);
        Assert.Equal("Two", MonsterArcade.Engine.Scenes.SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void PersistentObjectsSurviveSceneLoads()
    {
        using var h = new GameHarness(r =>
        {
            // Keeper is built by scene One alone, so finding it after the load of Two means it was
            // carried over, not built again.
            r.Register("One", _ => EngineObject.DontDestroyOnLoad(new GameObject("Keeper")));
            r.Register("Two", _ => new GameObject("Local"));
        });
        h.LoadFirst("One");
        MonsterArcade.Engine.Scenes.SceneManager.LoadScene("Two");
        h.Step();
        Assert.NotNull(GameObject.Find("Keeper"));
        Assert.NotNull(GameObject.Find("Local"));
    }

    private sealed class Throwing : MonoBehaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    private sealed class Counter : MonoBehaviour
    {
        public int updates;

        protected internal override void Update() => updates++;
    }
}
