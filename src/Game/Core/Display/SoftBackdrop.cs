using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Core.Display;

/// <summary>
/// A soft backdrop: an inside-out sphere around its object and 32 drifting specks on a small inner sphere, each
/// larger the nearer its hidden drift point is to the centre. Drawn each frame in one instanced call.
/// </summary>
public sealed class SoftBackdrop : MonoBehaviour
{
    public const int SpeckCount = 32;
    public const float Radius = 10f;

    /// <summary>Radius of the inner sphere the specks sit on, in object units.</summary>
    public const float InnerRadius = 0.3f;

    public Material? speckMaterial;
    public Mesh? speckMesh;
    public float speckScale = 0.5f;
    public float speckMaxSpeed = 1f;
    public Material? sphereMaterial;
    public Mesh? sphereMesh;

    [NonSerialized]
    public Mesh? invertedSphereMesh;

    public Vector3[] speckPositions = new Vector3[SpeckCount];
    public Vector3[] speckVelocities = new Vector3[SpeckCount];
    public Matrix4x4[] speckMatrices = new Matrix4x4[SpeckCount];

    /// <summary>Places the specks, gives them speeds and builds the inside-out sphere.</summary>
    public void Setup()
    {
        for (var i = 0; i < SpeckCount; i++)
        {
            speckPositions[i] = new Vector3(Rng.Range(-Radius, Radius), Rng.Range(-Radius, Radius), Rng.Range(-Radius, Radius));
            speckVelocities[i] = Rng.insideUnitSphere * Rng.Range(0f, 1f) * speckMaxSpeed;
        }

        if (sphereMesh is null)
        {
            return;
        }

        var normals = sphereMesh.normals;
        for (var i = 0; i < normals.Length; i++)
        {
            normals[i] = -normals[i];
        }

        var triangles = sphereMesh.triangles;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
        }

        invertedSphereMesh = new Mesh { name = sphereMesh.name + " (inside out)" };
        invertedSphereMesh.vertices = sphereMesh.vertices;
        invertedSphereMesh.normals = normals;
        invertedSphereMesh.triangles = triangles;
    }

    /// <summary>Moves the specks by <paramref name="deltaTime"/> seconds and rebuilds their matrices.</summary>
    public void Step(float deltaTime)
    {
        var world = transform.localToWorldMatrix;
        var objectScale = transform.lossyScale;
        for (var i = 0; i < SpeckCount; i++)
        {
            var p = speckPositions[i] + (speckVelocities[i] * deltaTime);
            var length = p.Length();
            if (length > Radius)
            {
                // Out past the edge: come back in on the opposite side.
                p = -Radius * p / length;
                length = Radius;
            }

            speckPositions[i] = p;
            var direction = length > 1e-5f ? p / length : Vector3.Zero;
            var t = MathF.Pow(MathF.Min(length / Radius, 1f), 4f);
            var size = (1f - t) * speckScale;
            var at = Vector3.Transform(direction * InnerRadius, world);
            var turn = direction == Vector3.Zero ? Quaternion.Identity : Quaternion.LookRotation(direction, MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
            speckMatrices[i] = Matrix4x4.CreateScale(objectScale * size) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at);
        }
    }

    /// <summary>The drawn size of speck <paramref name="index"/> for its current drift point.</summary>
    public float SizeOf(int index)
    {
        var t = MathF.Pow(MathF.Min(speckPositions[index].Length() / Radius, 1f), 4f);
        return (1f - t) * speckScale;
    }

    protected override void Start() => Setup();

    protected override void Update()
    {
        Step(Time.deltaTime);
        if (invertedSphereMesh is not null && sphereMaterial is not null)
        {
            Graphics.DrawMesh(invertedSphereMesh, transform.localToWorldMatrix, sphereMaterial);
        }

        if (speckMesh is not null && speckMaterial is not null)
        {
            Graphics.DrawMeshInstanced(speckMesh, 0, speckMaterial, speckMatrices, SpeckCount);
        }
    }

    protected override void OnDestroy() => invertedSphereMesh = null;
}
