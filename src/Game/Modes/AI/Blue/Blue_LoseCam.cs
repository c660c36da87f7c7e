/*
 * Hands the view to its own lens in each frame where the orbit camera is missing or inactive, and
 * moves only in those frames. The state event chooses the spot: Preparing looks the target up by
 * name again, and LateUpdate then copies its position while that target is alive. Position comes
 * before rotation, because the aim is measured from where the camera now stands.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core.State;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// The end camera: it stands at the scene's "VictoryCameraPos" looking at the player, and takes the view whenever
/// the orbit camera is off.
/// </summary>
public sealed class Blue_LoseCam : MonoBehaviour
{
    public const string TargetName = "VictoryCameraPos";

    public Camera? lens;
    public Transform? follow;
    public Transform? lookAt;
    public Blue_FreeLook? freeLook;

    protected override void Awake()
    {
        lens ??= GetComponent<Camera>();
        GameStateManager.OnStateUpdated += OnState;
    }

    protected override void OnDestroy() => GameStateManager.OnStateUpdated -= OnState;

    protected override void LateUpdate()
    {
        var live = freeLook is null || !freeLook.isActiveAndEnabled;
        if (lens is not null)
        {
            lens.enabled = live;
        }

        if (!live)
        {
            return;
        }

        if (follow.IsAlive())
        {
            transform.position = follow.position;
        }

        if (lookAt.IsAlive())
        {
            // Aims 1.2 above the target's origin instead of at its base. The length test below
            // skips a near-zero direction, which Normalize would turn into NaN, and so keeps the
            // last rotation.
            var towards = lookAt.position + new Vector3(0f, 1.2f, 0f) - transform.position;
            if (towards.LengthSquared() > 1e-6f)
            {
                transform.rotation = Quaternion.LookRotation(Vector3.Normalize(towards), Vector3.UnitY);
            }
        }
    }

    private void OnState(GameState state)
    {
        if (state != GameState.Preparing)
        {
            return;
        }

        follow = GameObject.Find(TargetName)?.transform;
        if (follow is null)
        {
            Debug.LogWarning("Block delivery: no " + TargetName + " in the scene; the end camera stays where it is");
        }
    }
}
