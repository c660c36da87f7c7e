using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.AI.Footprints;

/// <summary>
/// One print on the floor: laid as a left or a right foot, then faded out in steps of <see cref="fadeRate"/>
/// (alpha lost per step and seconds between steps) and handed back to its pool, when it came from one.
/// </summary>
public sealed class Footprint : MonoBehaviour
{
    public MeshRenderer? render;
    public MeshFilter? filter;
    public Mesh? fpLeft;
    public Mesh? fpRight;

    /// <summary>Alpha lost per step and the seconds between two steps. Default 0.01 (100 steps).</summary>
    public float fadeRate = 0.01f;

    /// <summary>The colour shown now; its alpha follows the fade.</summary>
    public Color baseColor;

    /// <summary>Opacity of the running fade, 1 down to 0.</summary>
    public float alpha;

    /// <summary>The pool to go back to at the end of a fade; none for prints of a trail that re-lays them.</summary>
    public FootprintPool? pool;

    // The colour the print was made with: every lay starts from it, so a re-laid print keeps the designer's alpha.
    private Color designColor;
    private Coroutine? fading;
    private WaitForSeconds? step;
    private float stepSeconds = -1f;

    public bool IsFading => fading is not null;

    protected override void Awake()
    {
        render ??= GetComponent<MeshRenderer>();
        filter ??= GetComponent<MeshFilter>();
        designColor = baseColor = render?.material?.color ?? Color.black;
    }

    /// <summary>Shows the print as a left or a right foot in its designed colour and starts its fade.</summary>
    public void Init(bool isLeft)
    {
        // A print laid again while it still fades restarts its one fade: two would take twice the alpha per step.
        if (fading is not null)
        {
            StopCoroutine(fading);
            fading = null;
        }

        baseColor = designColor;
        SetColor(baseColor);
        if (filter is not null && (isLeft ? fpLeft : fpRight) is { } shape)
        {
            filter.sharedMesh = shape;
        }

        if (gameObject.activeInHierarchy)
        {
            fading = StartCoroutine(FootprintFadeRoutine());
        }
    }

    public void OnSpawn(FootprintPool owner) => pool = owner;

    private IEnumerator FootprintFadeRoutine()
    {
        alpha = 1f;
        if (step is null || stepSeconds != fadeRate)
        {
            stepSeconds = fadeRate;
            step = new WaitForSeconds(fadeRate);
        }

        // A rate of 0 or less would never end; such a print just stays.
        while (alpha > 0f && fadeRate > 0f)
        {
            yield return step;
            alpha -= fadeRate;
            baseColor = new Color(designColor.r, designColor.g, designColor.b, designColor.a * Math.Max(0f, alpha));
            SetColor(baseColor);
        }

        fading = null;
        pool?.Return(this);
    }

    private void SetColor(Color color)
    {
        if (render?.material is { } material)
        {
            material.color = color;
        }
    }
}
