using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// Turns its object to face the main camera every frame, after the game's LateUpdate (so a camera moved there is
/// followed). With <see cref="lockUpright"/> it only turns about the world's up axis (trees, signs).
/// </summary>
public sealed class Billboard : Behaviour
{
    /// <summary>Keep the object upright and turn only about Y. Default false.</summary>
    [field: SerializeField]
    public bool lockUpright { get; set; }

    protected internal override void OnEnable() => RenderSystem.Current.Add(this);

    protected internal override void OnDisable() => RenderSystem.Current.Remove(this);

    /// <summary>Matches the camera's orientation, so a quad facing -Z shows its front.</summary>
    internal void Face(Camera camera)
    {
        if (!lockUpright)
        {
            transform.rotation = camera.transform.rotation;
            return;
        }

        var forward = camera.transform.forward;
        forward.Y = 0f;
        if (forward.LengthSquared() > 1e-8f)
        {
            transform.rotation = System.Numerics.Quaternion.LookRotation(System.Numerics.Vector3.Normalize(forward), System.Numerics.Vector3.UnitY);
        }
    }
}
