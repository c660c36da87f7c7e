using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Game.Core.Pooling;

namespace MonsterArcade.Game.Core.Effects;

/// <summary>A pooled particle effect: stays up for <see cref="time"/> seconds, then goes back, inactive, to the recycle pool under its kind's key.</summary>
public sealed class Effect : MonoBehaviour
{
    /// <summary>Seconds of game time the effect stays visible. Default 5.</summary>
    public float time = 5f;

    /// <summary>The pool key it returns under, given by the spawn that placed it.</summary>
    public string Key { get; private set; } = "";

    /// <summary>Starts the effect's life under <paramref name="key"/>.</summary>
    public void Init(string key)
    {
        Key = key;
        StartCoroutine(Lifetime());
    }

    private IEnumerator Lifetime()
    {
        yield return new WaitForSeconds(time);
        gameObject.SetActive(false);
        RecyclePool.Put(Key, this);
    }
}
