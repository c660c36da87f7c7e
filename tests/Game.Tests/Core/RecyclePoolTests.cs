/*
 * Checks that `RecyclePool` hands objects back in a different order by kind of key: a string key
 * works as a stack, a `Type` key as a queue, and both give null once used up or never filled.
 */
using MonsterArcade.Game.Core.Pooling;

namespace MonsterArcade.Game.Tests.Core;

public sealed class RecyclePoolTests
{
    [Fact]
    public void Keys_give_back_newest_first_types_oldest_first_and_then_none()
    {
        using var harness = CoreScene.Start();
        // Four different strings, so the identity checks below can tell which object came back.
        object a = "a", b = "b", c = "c", d = "d";
        RecyclePool.Put("Kill_fx", a);
        RecyclePool.Put("Kill_fx", b);
        RecyclePool.Put(typeof(RecyclePoolTests), c);
        RecyclePool.Put(typeof(RecyclePoolTests), d);

        // Put as a then b, taken as b then a. The `Type` key, by contrast, returns c before d.
        Assert.Same(b, RecyclePool.Get<string>("Kill_fx"));
        Assert.Same(a, RecyclePool.Get<string>("Kill_fx"));
        Assert.Null(RecyclePool.Get<string>("Kill_fx"));
        Assert.Same(c, RecyclePool.Get<string>(typeof(RecyclePoolTests)));
        Assert.Same(d, RecyclePool.Get<string>(typeof(RecyclePoolTests)));
        Assert.Null(RecyclePool.Get<string>(typeof(RecyclePoolTests)));
        Assert.Null(RecyclePool.Get<string>("never put"));
    }
}
