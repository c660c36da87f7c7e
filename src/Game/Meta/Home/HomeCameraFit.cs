using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>
/// Keeps the home camera's sideways view at its 16:9 width in windows narrower than that, as the canvas keeps the
/// whole design in view: the character then stays beside the side buttons instead of sliding under them.
/// </summary>
[RequireComponent(typeof(Camera))]
public sealed class HomeCameraFit : MonoBehaviour
{
    /// <summary>Vertical field of view, in degrees, at the design shape and wider.</summary>
    public float designFieldOfView = 40f;

    public float designAspect = 16f / 9f;

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();

    /// <summary>The vertical field of view that shows the design's width at <paramref name="aspect"/>.</summary>
    public static float FieldOfViewFor(float designFieldOfView, float designAspect, float aspect)
    {
        if (!(aspect > 0f) || aspect >= designAspect)
        {
            return designFieldOfView;
        }

        var halfTan = MathF.Tan(designFieldOfView * 0.5f * MathF.PI / 180f) * designAspect / aspect;
        return 2f * MathF.Atan(halfTan) * 180f / MathF.PI;
    }

    private void Fit()
    {
        if (GetComponent<Camera>() is { } cam)
        {
            cam.fieldOfView = FieldOfViewFor(designFieldOfView, designAspect, cam.aspect);
        }
    }
}
