using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    [SerializeField]
    private Mesh? shared;
    private bool owns;

    /// <summary>The mesh as assigned, possibly shared (the built-in primitives are).</summary>
    public Mesh? sharedMesh
    {
        get => shared;
        set
        {
            shared = value;
            owns = false;
        }
    }

    /// <summary>This filter's own mesh: a shared mesh is copied on first read so edits stay local.</summary>
    public Mesh? mesh
    {
        get
        {
            if (shared is not null && !owns)
            {
                shared = shared.Clone();
                owns = true;
            }

            return shared;
        }
        set
        {
            shared = value;
            owns = value is not null;
        }
    }
}
