/*
 * Builds one rival as an inactive pooled object: a kinematic body with the player's capsule size
 * and an AIController wired to its runner model, hide box and held keys. A child object carries a
 * trigger sphere whose AICheckIteam refers back to that controller. Build returns the root still
 * switched off, so whoever takes it from the pool has to activate it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.Chase.Levels;

namespace MonsterArcade.Game.Modes.Chase.Stage.Keys;

/// <summary>A pooled path rival: a dressed runner with its hide box, the keys it can hold, and its pick-up sight.</summary>
public static class PathRivalRig
{
    /// <summary>Metres within which a rival spots a block.</summary>
    public const float SightRadius = 3.5f;

    public static GameObject Build(Transform pool, int index)
    {
        var root = new GameObject("PathRival" + index) { tag = "AI", layer = KeyChaseModels.RivalLayer };
        // Switched off before any component is added, so none wakes until the fields below are
        // filled.
        root.SetActive(false);
        root.transform.SetParent(pool, false);
        root.AddComponent<Rigidbody>().isKinematic = true;
        var capsule = root.AddComponent<CapsuleCollider>();
        // Half the height puts the capsule's bottom at the root's origin, so the root sits at foot
        // level.
        capsule.center = new Vector3(0f, ChasePlayerRig.Height * 0.5f, 0f);
        capsule.radius = ChasePlayerRig.Radius;
        capsule.height = ChasePlayerRig.Height;
        var rival = root.AddComponent<AIController>();
        rival.poolParent = pool;
        var runner = ChaseRunnerModel.Rival("Runner", root.transform, "", index);
        rival.animator = runner.GetComponent<Engine.Animation.Animator>();
        rival.modelAI = [runner.gameObject, ChasePlayerRig.Box(root.transform)];
        var hands = ChasePlayerRig.Anchor(root.transform, "Hands", new Vector3(0f, 1f, 0f));
        (rival.IteamHoldLeftHand, rival.IteamHoldRightHand) = KeyChaseModels.HandItems(hands);

        var sight = new GameObject("AICheckIteam") { layer = MiniGames.Chase.Worm.WormBlocks.TriggerLayer };
        sight.transform.SetParent(root.transform, false);
        sight.AddComponent<Rigidbody>().isKinematic = true;
        var sphere = sight.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.center = new Vector3(0f, 0.8f, 0f);
        // Centred 0.8 m up, a 3.5 m sphere cuts the ground about 3.4 m from the rival.
        sphere.radius = SightRadius;
        sight.AddComponent<AICheckIteam>()._AiController = rival;
        return root;
    }
}
