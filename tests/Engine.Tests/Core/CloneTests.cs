/*
 * Checks what Instantiate carries into a copy, using objects built in code under a GameHarness.
 * Recorder components are wired to each other and to an object outside the hierarchy, and the copy
 * is then compared by identity as well as by value. WithProperties covers the split between
 * publicly settable properties and a counter that only its own method can raise.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;

namespace MonsterArcade.Engine.Tests.Core;

public class CloneTests
{
    [Fact]
    public void CloneRemapsReferencesInsideItsHierarchyAndKeepsThoseOutside()
    {
        using var h = new GameHarness();
        var outside = new GameObject("Outside");
        var root = new GameObject("Root");
        root.transform.position = new Vector3(1, 2, 3);
        var child = new GameObject("Child");
        child.transform.SetParent(root.transform, false);
        child.SetActive(false);
        var a = root.AddComponent<Recorder>();
        var b = child.AddComponent<Recorder>();
        a.partner = b;
        a.target = outside;
        a.label = "a";
        b.partner = a;

        var copy = EngineObject.Instantiate(root);
        var ca = copy.GetComponent<Recorder>()!;
        var cchild = copy.transform.GetChild(0).gameObject;
        var cb = cchild.GetComponent<Recorder>()!;

        Assert.NotSame(a, ca);
        // The two copies must point at each other. A link back to a or b would let the copy drive
        // the original.
        Assert.Same(cb, ca.partner);
        Assert.Same(ca, cb.partner);
        Assert.Same(outside, ca.target);
        Assert.Equal("a", ca.label);
        // A list shared with the original would mix the callbacks of both objects in one log.
        Assert.NotSame(a.log, ca.log);
        Assert.False(cchild.activeSelf);
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.position);
    }

    [Fact]
    public void CloneCopiesPublicAutoPropertiesButNotPrivateState()
    {
        using var h = new GameHarness();
        var original = new GameObject("P").AddComponent<WithProperties>();
        original.Tint = "red";
        original.Count = 3;
        original.Touch();

        var copy = EngineObject.Instantiate(original);
        Assert.Equal("red", copy.Tint);
        Assert.Equal(3, copy.Count);
        // Touch raised the original to 1, but the private setter keeps that count out of the copy,
        // which starts at 0.
        Assert.Equal(0, copy.Touched);
    }

    [Fact]
    public void CloneOfAComponentReturnsTheCopysComponent()
    {
        using var h = new GameHarness();
        var r = new GameObject("X").AddComponent<Recorder>();
        var c = EngineObject.Instantiate(r);
        // Passing a component copies the whole GameObject that carries it and returns the matching
        // component on the new object.
        Assert.NotSame(r.gameObject, c.gameObject);
        Assert.Equal("X(Clone)", c.gameObject.name);
    }

    private sealed class WithProperties : MonoBehaviour
    {
        public string Tint { get; set; } = "white";

        public int Count { get; set; }

        public int Touched { get; private set; }

        public void Touch() => Touched++;
    }
}
