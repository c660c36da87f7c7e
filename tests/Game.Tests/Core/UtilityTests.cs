/*
 * Checks the small helpers for layer masks, random picks, vectors and distance sorting by calling
 * them directly on hand-made values. The tests that need transforms start a CoreScene first and
 * create their objects inside it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Utilities;

namespace MonsterArcade.Game.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// The layer number wraps at 32, as a C# int shift uses only the low five bits of its count: 40
    /// becomes 8 and so matches 1 &lt;&lt; 8. The last row covers the sign bit.
    /// </summary>
    public static TheoryData<int, int, bool> Layers => new()
    {
        { 0, 8, false },
        { 1 << 8, 8, true },
        { 1 << 8, 9, false },
        { 1 << 8, 40, true },
        { ~0, 31, true },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_mask_contains_a_layer_by_its_bit_modulo_32(int mask, int layer, bool expected) =>
        Assert.Equal(expected, new LayerMask(mask).ContainsLayer(layer));

    [Fact]
    public void Random_picks_skip_the_excluded_child_and_give_none_when_nothing_is_left()
    {
        using var harness = CoreScene.Start(root =>
        {
            foreach (var name in new[] { "A", "B" })
            {
                new GameObject(name).transform.SetParent(root.transform, false);
            }
        });
        var parent = harness.Find("Root").transform;
        var a = parent.GetChild(0);
        // With two children, a pick that ignored the exclusion would be right half the time, so
        // one draw would prove little.
        for (var i = 0; i < 20; i++)
        {
            Assert.Same(parent.GetChild(1), parent.RandomChildExcept(a));
        }

        Assert.Null(a.RandomChildExcept(null));
        Assert.Null(new List<string>().RandomElement());
        Assert.True(RandomUtil.Chance(1f));
        Assert.Equal(new Vector3(1, 5, 3), new Vector3(1, 2, 3).WithY(5));
    }

    [Fact]
    public void Components_sort_nearest_first()
    {
        using var harness = CoreScene.Start();
        // Passed in far first, so returning the input order unchanged would fail.
        var far = new GameObject("Far").transform;
        far.position = new Vector3(10, 0, 0);
        var near = new GameObject("Near").transform;
        near.position = new Vector3(1, 0, 0);
        Assert.Equal([near, far], new[] { far, near }.SortByDistance(Vector3.Zero));
    }
}
