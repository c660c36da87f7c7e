using MonsterArcade.Engine.Core;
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
    private bool fading;
    private float waited;

    public bool IsFading => fading;

    protected override void Awake()
    {
        render ??= GetComponent<MeshRenderer>();
        filter ??= GetComponent<MeshFilter>();
        designColor = baseColor = render?.material?.color ?? Color.black;
    }

    /// <summary>
    /// Shows the print as a left or a right foot in its designed colour and starts its fade. A print laid again
    /// while it still fades starts its one fade over: it never runs two at once.
    /// </summary>
    public void Init(bool isLeft)
    {
        baseColor = designColor;
        SetColor(baseColor);
        if (filter is not null && (isLeft ? fpLeft : fpRight) is { } shape)
        {
            filter.sharedMesh = shape;
        }

        alpha = 1f;
        waited = 0f;
        fading = true;
    }

    public void OnSpawn(FootprintPool owner) => pool = owner;

    // The fade as a timed sequence: wait fadeRate seconds (each wait ends on the first frame at or past it), lose
    // fadeRate of alpha, again until none is left. Kept in the frame step rather than a coroutine, so laying a
    // print allocates nothing.
    protected override void Update()
    {
        if (!fading)
        {
            return;
        }

        // A rate of 0 or less would never end; such a print just stays.
        if (fadeRate <= 0f)
        {
            return;
        }

        waited += Time.deltaTime;
        if (waited < fadeRate)
        {
            return;
        }

        waited = 0f;
        alpha -= fadeRate;
        baseColor = new Color(designColor.r, designColor.g, designColor.b, designColor.a * Math.Max(0f, alpha));
        SetColor(baseColor);
        if (alpha > 0f)
        {
            return;
        }

        fading = false;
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
