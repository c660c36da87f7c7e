using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// The transform of a UI element: a rectangle placed in its parent's rectangle by anchors (fractions of the parent,
/// default the centre), a pivot (fraction of its own rectangle, default the centre), an anchored position (canvas
/// units from the anchor reference point to the pivot) and a size delta (canvas units added to the anchored span).
/// Add it with <c>AddComponent&lt;RectTransform&gt;()</c>, which replaces the object's plain transform.
/// The local position is kept in step with the anchored position whenever the parent's rectangle changes.
/// </summary>
public partial class RectTransform : Transform
{
    [SerializeField]
    private Vector2 anchorMinField = new(0.5f);
    [SerializeField]
    private Vector2 anchorMaxField = new(0.5f);
    [SerializeField]
    private Vector2 pivotField = new(0.5f);
    [SerializeField]
    private Vector2 sizeDeltaField = new(100f, 100f);

    // The anchor reference point the current local position is measured from (parent local space).
    [SerializeField]
    private Vector2 appliedReference;
    [SerializeField]
    private bool referenceApplied;
    [SerializeField]
    private Transform? syncedParent;
    [SerializeField]
    private Vector3 syncedLocal;

    protected internal RectTransform()
    {
    }

    /// <summary>Lower-left anchor as a fraction of the parent rectangle. Default (0.5, 0.5).</summary>
    public Vector2 anchorMin
    {
        get => anchorMinField;
        set
        {
            if (anchorMinField != value)
            {
                var ap = anchoredPosition;
                anchorMinField = value;
                KeepAnchoredPosition(ap);
            }
        }
    }

    /// <summary>Upper-right anchor as a fraction of the parent rectangle. Default (0.5, 0.5).</summary>
    public Vector2 anchorMax
    {
        get => anchorMaxField;
        set
        {
            if (anchorMaxField != value)
            {
                var ap = anchoredPosition;
                anchorMaxField = value;
                KeepAnchoredPosition(ap);
            }
        }
    }

    /// <summary>The point the element is placed and turned about, as a fraction of its own rectangle. Default (0.5, 0.5).</summary>
    public Vector2 pivot
    {
        get => pivotField;
        set
        {
            if (pivotField != value)
            {
                var ap = anchoredPosition;
                pivotField = value;
                KeepAnchoredPosition(ap);
            }
        }
    }

    /// <summary>Canvas units added to the span between the anchors. Default (100, 100).</summary>
    public Vector2 sizeDelta
    {
        get => sizeDeltaField;
        set
        {
            if (sizeDeltaField != value)
            {
                var ap = anchoredPosition;
                sizeDeltaField = value;
                KeepAnchoredPosition(ap);
            }
        }
    }

    /// <summary>Position of the pivot relative to the anchor reference point, in canvas units.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            SyncReference();
            var lp = localPosition;
            return new Vector2(lp.X, lp.Y) - appliedReference;
        }

        set
        {
            SyncReference();
            var lp = localPosition;
            var target = appliedReference + value;
            if (lp.X != target.X || lp.Y != target.Y)
            {
                localPosition = new Vector3(target, lp.Z);
            }

            syncedLocal = localPosition;
        }
    }

    /// <summary>The anchored position with the local z.</summary>
    public Vector3 anchoredPosition3D
    {
        get
        {
            var a = anchoredPosition;
            return new Vector3(a, localPosition.Z);
        }

        set
        {
            anchoredPosition = new Vector2(value.X, value.Y);
            var lp = localPosition;
            if (lp.Z != value.Z)
            {
                localPosition = lp with { Z = value.Z };
            }
        }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor, in canvas units.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - (sizeDeltaField * pivotField);
        set
        {
            var offset = value - offsetMin;
            sizeDelta = sizeDeltaField - offset;
            anchoredPosition += offset * (Vector2.One - pivotField);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor, in canvas units.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + (sizeDeltaField * (Vector2.One - pivotField));
        set
        {
            var offset = value - offsetMax;
            sizeDelta = sizeDeltaField + offset;
            anchoredPosition += offset * pivotField;
        }
    }

    /// <summary>The rectangle in local space (the pivot at the origin), in canvas units.</summary>
    public Rect rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivotField * size, size);
        }
    }

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 Size => (ParentSize * (anchorMaxField - anchorMinField)) + sizeDeltaField;

    /// <summary>Sets the width or height, keeping the anchors (the size delta changes).</summary>
    public void SetSizeWithCurrentAnchors(RectTransformAxis axis, float size)
    {
        var span = ParentSize * (anchorMaxField - anchorMinField);
        var d = sizeDeltaField;
        if (axis == RectTransformAxis.Horizontal)
        {
            d.X = size - span.X;
        }
        else
        {
            d.Y = size - span.Y;
        }

        sizeDelta = d;
    }

    /// <summary>Stretches the element over its whole parent (anchors 0 to 1, no offsets).</summary>
    public void Stretch(float inset = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = new Vector2(-2f * inset);
        anchoredPosition = Vector2.Zero;
    }

    /// <summary>Pins the element to one point of its parent (anchor min = max) at an offset in canvas units; its size is kept.</summary>
    public void Pin(Vector2 anchor, Vector2 offset)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        anchoredPosition = offset;
    }

    /// <summary>
    /// Writes the four corners in world space (for a screen overlay canvas: screen pixels, origin bottom-left), in
    /// the order bottom-left, top-left, top-right, bottom-right.
    /// </summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0f), m);
    }

    public void GetWorldCorners(Vector3[] corners) => GetWorldCorners(corners.AsSpan());

    internal RectTransform? ParentRect => parent as RectTransform;

    internal Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    /// <summary>Where the pivot sits for a zero anchored position, in the parent's local space.</summary>
    internal Vector2 ComputeReference()
    {
        var p = ParentRect;
        if (p is null)
        {
            return Vector2.Zero;
        }

        var pr = p.rect;
        var anchorAtPivot = anchorMinField + ((anchorMaxField - anchorMinField) * pivotField);
        return pr.min + (pr.size * anchorAtPivot);
    }

    /// <summary>Moves the local position along when the parent rectangle or the anchors moved the reference point.</summary>
    internal void SyncReference()
    {
        var reference = ComputeReference();
        var lp = localPosition;
        if (!referenceApplied)
        {
            // First use: whatever local position was set so far counts as measured from the reference.
            appliedReference = reference;
            referenceApplied = true;
            syncedParent = parent;
            syncedLocal = lp;
            return;
        }

        if (!ReferenceEquals(syncedParent, parent))
        {
            syncedParent = parent;
            if (lp != syncedLocal)
            {
                // Moved keeping its world pose: measure from the new parent's reference as it stands.
                appliedReference = reference;
                syncedLocal = lp;
                return;
            }
        }

        if (reference == appliedReference)
        {
            syncedLocal = lp;
            return;
        }

        var delta = reference - appliedReference;
        appliedReference = reference;
        syncedLocal = new Vector3(lp.X + delta.X, lp.Y + delta.Y, lp.Z);
        localPosition = syncedLocal;
    }

    private void KeepAnchoredPosition(Vector2 ap)
    {
        appliedReference = ComputeReference();
        anchoredPosition = ap;
    }
}
