/*
 * Lifts a UI arrow off its resting place and back in repeated hops: OnEnable records that place,
 * Update offsets from it, and OnDisable restores it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>Bobs a tutorial arrow up and down so the eye finds it, in real time.</summary>
public sealed class HintBob : MonoBehaviour
{
    public float height = 18f;
    public float speed = 5f;

    private Vector2 rest;
    private float phase;

    protected override void OnEnable()
    {
        if (transform is RectTransform rt)
        {
            rest = rt.anchoredPosition;
        }

        phase = 0f;
    }

    protected override void OnDisable()
    {
        if (transform is RectTransform rt)
        {
            rt.anchoredPosition = rest;
        }
    }

    protected override void Update()
    {
        phase += Time.unscaledDeltaTime * speed;
        if (transform is RectTransform rt)
        {
            // Abs folds the sine into 0 to 1, so with the defaults the arrow rises 0 to 18 units
            // and hops every π/5, about 0.63 seconds.
            rt.anchoredPosition = rest + new Vector2(0f, MathF.Abs(MathF.Sin(phase)) * height);
        }
    }
}
