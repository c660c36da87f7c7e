using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// Drags ropes with the pointer: the particle nearest to the pointer's ray is held at its distance along the ray
/// (the scroll wheel moves it nearer or farther) and the space key cuts the rope there. Presses and scrolling are
/// latched each frame and spent in the next physics step, so none is lost or counted twice.
/// </summary>
public sealed class RopeMouseInteraction : MonoBehaviour
{
    /// <summary>Metres the held particle moves per unit of scroll.</summary>
    public const float ScrollSpeed = 2f;

    public Mesh? indicatorMesh;
    public Material? indicatorMaterial;

    /// <summary>The ropes that can be picked; the parts of a cut rope replace it.</summary>
    public List<Rope> ropes = [];

    private readonly Rope?[] splitParts = new Rope?[2];
    private readonly Matrix4x4[] indicatorMatrix = new Matrix4x4[1];
    private bool readyToPick;
    private Rope? heldRope;
    private int heldParticle = -1;
    private float holdDistance;
    private Vector3 heldParticlePosition;
    private Vector3 holdTarget;
    private float pendingScroll;
    private bool pendingCut;

    /// <summary>The rope held now, or null.</summary>
    public Rope? HeldRope => heldRope;

    public int HeldParticle => heldParticle;

    public float HoldDistance => holdDistance;

    protected internal override void Update()
    {
        if (!Input.Input.GetMouseButton(0))
        {
            readyToPick = true;
        }

        pendingScroll += Input.Input.mouseScrollDelta.Y;
        pendingCut |= Input.Input.GetKeyDown(KeyCode.Space);
        if (heldRope is not null && indicatorMesh is not null && indicatorMaterial is not null)
        {
            indicatorMatrix[0] = Matrix4x4.CreateScale(0.25f) * Matrix4x4.CreateTranslation(heldParticlePosition);
            Graphics.DrawMeshInstanced(indicatorMesh, 0, indicatorMaterial, indicatorMatrix, 1);
        }
    }

    protected internal override void FixedUpdate()
    {
        var scroll = pendingScroll;
        var cut = pendingCut;
        pendingScroll = 0f;
        pendingCut = false;
        if (Camera.main is not { } camera)
        {
            return;
        }

        var ray = camera.ScreenPointToRay(Input.Input.mousePosition);
        var down = Input.Input.GetMouseButton(0);
        if (down && readyToPick && heldRope is null)
        {
            Pick(ray);
        }
        else if (!down && heldRope is not null)
        {
            Release();
        }

        if (heldRope is null)
        {
            return;
        }

        if (!heldRope.IsAlive())
        {
            heldRope = null;
            return;
        }

        holdDistance += scroll * ScrollSpeed;
        heldParticlePosition = heldRope.GetPositionAt(heldParticle);
        holdTarget = ray.GetPoint(holdDistance);
        heldRope.SetPositionAt(heldParticle, holdTarget);
        heldRope.SetVelocityAt(heldParticle, Vector3.Zero);
        heldRope.SetMassMultiplierAt(heldParticle, 0f);
        if (cut)
        {
            Cut();
        }
    }

    private void Pick(Ray ray)
    {
        Rope? best = null;
        var bestParticle = -1;
        var bestDistance = float.PositiveInfinity;
        var bestAlong = 0f;
        for (var i = 0; i < ropes.Count; i++)
        {
            if (!ropes[i].IsAlive())
            {
                continue;
            }

            ropes[i].GetClosestParticle(ray, out var particle, out var distance, out var along);
            if (distance < bestDistance)
            {
                best = ropes[i];
                bestParticle = particle;
                bestDistance = distance;
                bestAlong = along;
            }
        }

        // Only what lies ahead of the camera can be picked.
        if (best is null || bestParticle == -1 || bestAlong <= 0f || best.GetMassMultiplierAt(bestParticle) <= 0f)
        {
            return;
        }

        heldRope = best;
        heldParticle = bestParticle;
        holdDistance = bestAlong;
        readyToPick = false;
    }

    private void Release()
    {
        heldRope!.SetMassMultiplierAt(heldParticle, 1f);
        heldRope = null;
        heldParticle = -1;
    }

    private void Cut()
    {
        var rope = heldRope!;
        ropes.Remove(rope);
        splitParts[0] = null;
        splitParts[1] = null;
        rope.SplitAt(heldParticle, splitParts);
        foreach (var part in splitParts)
        {
            if (part is not null)
            {
                ropes.Add(part);
            }
        }

        heldRope = null;
        heldParticle = -1;
    }
}
