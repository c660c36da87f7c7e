using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.Meta.Currency;

/// <summary>
/// The reward flight: a burst of coin or gem icons that appear at a start point and fly one after another on
/// curved paths to a counter. The first icon's arrival (and half a second) runs the caller's action, as a rule a
/// refresh of the counter. A flight only animates; callers change the currency themselves.
/// Positions are screen positions of interface elements (x and y; z is 0).
/// </summary>
public sealed class EffectGem : MonoBehaviour
{
    /// <summary>Points of a flight path, the end point included.</summary>
    public const int PathSteps = 40;

    /// <summary>Template of one icon: an image, with the sound it rings on landing.</summary>
    public GameObject? gemBase;

    /// <summary>A builder of one icon, used instead of <see cref="gemBase"/> when set (popups built in code use it).</summary>
    public Prefab? gemPrefab;

    public Transform? pos_1;
    public Transform? pos_2;

    /// <summary>Every icon created so far; an icon switched off is free for the next burst.</summary>
    public List<Transform> poolArrayGem = [];

    /// <summary>Icons chosen by the last <see cref="ShowEffect"/>.</summary>
    public int iconCount;

    /// <summary>Raised as each icon lands (the place to ring a sound).</summary>
    public event Action? IconLanded;

    public void ShowEffectAutoCount(int count, Action? onClose)
    {
        var from = pos_1 is null ? Vector3.Zero : pos_1.position;
        var to = pos_2 is null ? Vector3.Zero : pos_2.position;
        ShowEffectAutoCount(count, new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), onClose);
    }

    public void ShowEffectAutoCount(int count, Vector2 from, Vector2 to, Action? onClose) =>
        StartCoroutine(GemBurstRoutine(count, from, to, onClose));

    /// <summary>A burst whose icon count follows <paramref name="amount"/>; an amount of 0 runs <paramref name="onClose"/> at once.</summary>
    public void ShowEffect(int amount, Vector3 from, Transform target, Action? onClose)
    {
        if (amount == 0)
        {
            onClose?.Invoke();
            return;
        }

        iconCount = IconsFor(amount);
        var to = target.position;
        StartCoroutine(GemBurstRoutine(iconCount, new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), onClose));
    }

    /// <summary>Icons of a burst for an amount (negative amounts count as small ones).</summary>
    public static int IconsFor(int amount) => amount switch
    {
        <= 50 => 2,
        <= 100 => 3,
        <= 200 => 4,
        <= 300 => 5,
        <= 400 => 6,
        <= 500 => 7,
        <= 1000 => 8,
        _ => 9,
    };

    /// <summary>Points of a quadratic curve: <paramref name="n"/> steps of <paramref name="step"/>, then exactly p2 at index n.</summary>
    public static void bezier_level2(Vector2 p0, Vector2 p1, Vector2 p2, float step, Vector2[] output, int n)
    {
        for (var i = 0; i < n; i++)
        {
            var t = i * step;
            var u = 1f - t;
            output[i] = (u * u * p0) + (2f * t * u * p1) + (t * t * p2);
        }

        output[n] = p2;
    }

    /// <summary>For each segment, the unsigned angle in degrees between up and the segment (0 for a point-like one).</summary>
    public static float[] angle(Vector2[] points)
    {
        var result = new float[Math.Max(0, points.Length - 1)];
        for (var i = 0; i < result.Length; i++)
        {
            var d = points[i + 1] - points[i];
            var length = d.Length();
            result[i] = length < 1e-15f ? 0f : MathF.Acos(Math.Clamp(d.Y / length, -1f, 1f)) * 180f / MathF.PI;
        }

        return result;
    }

    private IEnumerator GemBurstRoutine(int count, Vector2 from, Vector2 to, Action? onClose)
    {
        yield return new WaitForSeconds(0.2f);
        var icons = new Transform?[Math.Max(0, count)];
        var pooled = poolArrayGem.Count;
        for (var i = 0; i < count; i++)
        {
            Transform? icon = null;
            if (i < pooled && !poolArrayGem[i].gameObject.activeSelf)
            {
                icon = poolArrayGem[i];
            }
            else if (NewIcon() is { } made)
            {
                icon = made.transform;
                poolArrayGem.Add(icon);
            }

            if (icon is not null)
            {
                icon.localRotation = Quaternion.Identity;
                icon.position = new Vector3(from.X, from.Y, 0f);
            }

            icons[i] = icon;
        }

        yield return new WaitForSeconds(0.1f);
        for (var i = 0; i < icons.Length; i++)
        {
            if (icons[i] is { } icon)
            {
                icon.gameObject.SetActive(true);
                SetAlpha(icon, 1f);
                StartCoroutine(GemFlyRoutine(icon, to, i == 0 ? onClose : null));
            }

            yield return new WaitForSeconds(0.08f);
        }
    }

    private IEnumerator GemFlyRoutine(Transform icon, Vector2 target, Action? onArrive)
    {
        var start = new Vector2(icon.position.X, icon.position.Y);
        var r1 = Rng.Range(1.5f, 3.5f);
        var r2 = Rng.Range(-1.5f, 1.5f);
        var r3 = Rng.Range(1.5f, 3.5f);
        var r4 = Rng.Range(-1.5f, 1.5f);
        var control = new Vector2(((start.X + target.X) / r1) + r2, ((start.Y + target.Y) / r3) + r4);
        var path = new Vector2[PathSteps + 1];
        bezier_level2(start, control, target, 1f / PathSteps, path, PathSteps);
        foreach (var point in path)
        {
            icon.position = new Vector3(point.X, point.Y, 0f);
            yield return new WaitForSeconds(0.01f);
        }

        icon.GetComponent<SoundObject>()?.PlaySound();
        IconLanded?.Invoke();
        SetAlpha(icon, 0f);
        yield return new WaitForSeconds(0.5f);
        icon.gameObject.SetActive(false);
        onArrive?.Invoke();
    }

    private GameObject? NewIcon()
    {
        if (gemPrefab is not null)
        {
            var made = Instantiate(gemPrefab, transform);
            made.SetActive(false);
            return made;
        }

        return gemBase is null ? null : Instantiate(gemBase, transform);
    }

    // Icons keep their own tint (gold coins, blue gems); only their opacity changes.
    private static void SetAlpha(Transform icon, float alpha)
    {
        if (icon.GetComponent<Image>() is { } image)
        {
            image.color = image.color.WithAlpha(alpha);
        }
    }
}
