using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using InputApi = MonsterArcade.Engine.Input.Input;
using PhysicsApi = MonsterArcade.Engine.Physics.Physics;

namespace MonsterArcade.Engine.Navigation.Playground;

/// <summary>
/// Sends its agent to the ground point under the mouse: a ray from the main camera through the pointer,
/// against the colliders. Re-aims when the point moves more than <see cref="retargetDistance"/> metres.
/// </summary>
public sealed class PointerChaser : MonoBehaviour
{
    /// <summary>Metres the pointed spot must move before the agent is re-aimed. Default 0.3.</summary>
    public float retargetDistance = 0.3f;

    private NavMeshAgent? agent;
    private Vector3 aimed = new(float.PositiveInfinity);

    /// <summary>The ground point last aimed at (infinite before the first).</summary>
    public Vector3 target => aimed;

    /// <summary>Adds a navigation surface over the whole scene and a capsule-shaped chaser agent at <paramref name="position"/>.</summary>
    public static PointerChaser AddTo(Vector3 position)
    {
        new GameObject("NavMesh").AddComponent<NavMeshSurface>().collectObjects = CollectObjects.All;
        var chaser = new GameObject("Chaser");
        chaser.transform.position = position;
        var body = Primitives.Create(PrimitiveType.Capsule, "Body");
        body.transform.SetParent(chaser.transform, false);
        body.transform.localPosition = new Vector3(0f, 1f, 0f);
        body.transform.localScale = new Vector3(0.6f, 1f, 0.6f);
        body.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Palette.Red);
        var agent = chaser.AddComponent<NavMeshAgent>();
        agent.speed = 5f;
        agent.acceleration = 12f;
        agent.angularSpeed = 360f;
        agent.stoppingDistance = 0.2f;
        return chaser.AddComponent<PointerChaser>();
    }

    protected internal override void Start() => agent = GetComponent<NavMeshAgent>();

    protected internal override void Update()
    {
        if (agent is null || !agent.isOnNavMesh || Camera.main is not { } camera)
        {
            return;
        }

        var ray = camera.ScreenPointToRay(InputApi.mousePosition);
        if (PhysicsApi.Raycast(ray, out var hit, 500f) && Vector3.Distance(hit.point, aimed) > retargetDistance)
        {
            aimed = hit.point;
            agent.SetDestination(aimed);
        }
    }
}
