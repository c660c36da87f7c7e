/*
 * Keeps the parent-child links of a Transform and moves it between parents. A transform sits
 * either in its parent's children list or, as its game object, in the scene's root list, so
 * SetParent edits both sides of a link together. The parent setter and DetachChildren go through
 * SetParent, while TakeOver rewires the links directly. Code that writes the pose fields directly
 * sets worldDirty to false and then calls MarkDirty, because MarkDirty returns early on a
 * transform that is already dirty and would leave its version and its descendants untouched.
 */
using System.Numerics;
using System.Text;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Core;

public partial class Transform
{
    /// <summary>The parent transform; setting it keeps the world pose (like SetParent(value, true)).</summary>
    public Transform? parent
    {
        get => parentField;
        set => SetParent(value, true);
    }

    /// <summary>The topmost transform of this hierarchy.</summary>
    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentField is not null)
            {
                t = t.parentField;
            }

            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null for a root). With
    /// <paramref name="worldPositionStays"/> the world pose is kept; otherwise the local pose is.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentField)
        {
            return;
        }

        // IsChildOf walks up from newParent, so a hit means the move would close a loop and make
        // root and lossyScale run without end. The hierarchy is left unchanged.
        if (newParent is not null && (newParent == this || newParent.IsChildOf(this)))
        {
            Debug.LogError($"Cannot parent {PathFromRoot()} under its own child {newParent.PathFromRoot()}");
            return;
        }

        // World values are read while the old parent is still linked, since they are computed
        // through it.
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        var go = gameObject;
        var scenes = EngineRuntime.Current.Scenes;

        if (parentField is null)
        {
            go.sceneField.RemoveRoot(go);
        }
        else
        {
            parentField.children.Remove(this);
        }

        parentField = newParent;
        if (newParent is null)
        {
            go.sceneField.AddRoot(go);
        }
        else
        {
            newParent.children.Add(this);
            // Only a new parent in another scene moves the object across; detaching to null makes
            // it a root of the scene it is already in.
            if (newParent.gameObject.sceneField != go.sceneField)
            {
                scenes.SetSceneRecursive(go, newParent.gameObject.sceneField);
            }
        }

        if (worldPositionStays)
        {
            // Solves parent * local = world for the local rotation; a root's local rotation is its
            // world rotation.
            localRotationField = newParent is null ? worldRot : Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * worldRot);
            localEulerHint = null;
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            // Divides per axis: world scale 6 under parent scale 2 gives local 3, and a parent
            // axis of about zero gives 0 rather than infinity.
            localScaleField = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
            worldDirty = false;
            MarkDirty();
            localPositionField = newParent is null ? worldPos : newParent.InverseTransformPoint(worldPos);
        }

        // Also needed when the local pose is kept, because a different parent changes the world
        // pose of this whole subtree.
        worldDirty = false;
        MarkDirty();
        EngineRuntime.Current.Lifecycle.RefreshActivation(go);
    }

    public int GetSiblingIndex() => parentField is null ? gameObject.sceneField.RootIndex(gameObject) : parentField.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (parentField is null)
        {
            gameObject.sceneField.SetRootIndex(gameObject, index);
            return;
        }

        var list = parentField.children;
        list.Remove(this);
        // The index counts positions after the removal. With A, B, C, moving A to 1 gives B, A, C,
        // and any index above 2 is clamped to 2 and gives B, C, A.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a path of names ("Panel/Button"), inactive ones included; null when missing.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.gameObject.name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>True when this transform is <paramref name="other"/> or lies below it.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parentField)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    public void DetachChildren()
    {
        // Loops over a copy because SetParent removes each child from this list.
        foreach (var child in children.ToArray())
        {
            child.SetParent(null, true);
        }
    }

    /// <summary>The names from the root down to this object, joined by '/'.</summary>
    internal string PathFromRoot()
    {
        if (parentField is null)
        {
            return gameObject.name;
        }

        var builder = new StringBuilder();
        Append(this, builder);
        return builder.ToString();

        // Recurses to the parent before appending, which puts the root's name first.
        static void Append(Transform t, StringBuilder b)
        {
            if (t.parentField is not null)
            {
                Append(t.parentField, b);
                b.Append('/');
            }

            b.Append(t.gameObject.name);
        }
    }

    /// <summary>Takes the place of <paramref name="old"/> in the hierarchy (a RectTransform replacing a Transform).</summary>
    internal void TakeOver(Transform old)
    {
        localPositionField = old.localPositionField;
        localRotationField = old.localRotationField;
        localScaleField = old.localScaleField;
        parentField = old.parentField;
        if (parentField is not null)
        {
            // Reuses the old slot so sibling order is kept. A root needs no such step, as the
            // scene lists game objects rather than transforms.
            var index = parentField.children.IndexOf(old);
            parentField.children[index] = this;
        }

        foreach (var child in old.children)
        {
            child.parentField = this;
            children.Add(child);
        }

        old.children.Clear();
        // A new transform starts out dirty, so without this reset MarkDirty would return before
        // reaching the adopted children.
        worldDirty = false;
        MarkDirty();
    }

    /// <summary>Copies the local pose of another transform (used by cloning).</summary>
    internal void CopyLocalPose(Transform source)
    {
        localPositionField = source.localPositionField;
        localRotationField = source.localRotationField;
        localScaleField = source.localScaleField;
        // The hint goes along so that localEulerAngles reads the same on both, instead of being
        // derived again from the quaternion.
        localEulerHint = source.localEulerHint;
        worldDirty = false;
        MarkDirty();
    }
}
