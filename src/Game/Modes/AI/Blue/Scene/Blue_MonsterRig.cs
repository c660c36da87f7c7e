using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

/// <summary>A collector: a big blue horned figure on a nav agent, with a stack root on its back and a body and a head to hit.</summary>
public static class Blue_MonsterRig
{
    public const float Scale = 1.4f;
    public const string DieVoice = "_22_MiniCuddoDead";

    public static readonly Color Body = new(0.2f, 0.42f, 0.95f, 1f);
    private static readonly Color Legs = new(0.12f, 0.22f, 0.55f, 1f);

    public static Blue_AI Build(Transform aiRoot, int index, BF_PointData at, Block block, float speed)
    {
        var root = new GameObject("Collector" + (index + 1)) { layer = Blue_Layers.Monster };
        root.transform.SetParent(aiRoot, false);
        root.transform.localPosition = new Vector3(at.x, 0f, at.z);
        root.transform.localRotation = Quaternion.Euler(0f, at.yaw, 0f);

        // Two colliders, body and head: the club may reach either, and a monster still counts once.
        var body = root.AddComponent<CapsuleCollider>();
        body.center = new Vector3(0f, 1.1f, 0f);
        body.height = 2.2f;
        body.radius = 0.6f;
        var head = new GameObject("HeadCollider") { layer = Blue_Layers.Monster };
        head.transform.SetParent(root.transform, false);
        head.transform.localPosition = new Vector3(0f, 2.45f, 0f);
        head.AddComponent<SphereCollider>().radius = 0.45f;

        // A kinematic body makes the collector a mover, so spawners and the table feel it walk in.
        var rb = root.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        rb.useGravity = false;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.radius = 0.6f;
        agent.height = 2.6f;
        agent.acceleration = 20f;
        agent.angularSpeed = 540f;
        agent.speed = speed;

        var mesh = new GameObject("Mesh");
        mesh.transform.SetParent(root.transform, false);
        mesh.transform.localScale = new Vector3(Scale, Scale, Scale);
        BF_CharacterRig.Build(mesh.transform, Body, Legs, monster: true);
        var animator = mesh.AddComponent<Animator>();
        animator.runtimeAnimatorController = Blue_Animators.Monster();

        var back = new GameObject("StackRoot");
        back.transform.SetParent(root.transform, false);
        back.transform.localPosition = new Vector3(0f, 1.55f, -0.62f);
        var stacker = root.AddComponent<BlockStacker>();
        stacker.blockPrefab = block;
        stacker.root = back.transform;

        var sound = root.AddComponent<SoundObject>();
        sound.listDataSound = [SoundVoices.Entry(DieVoice)];

        var ai = root.AddComponent<Blue_AI>();
        ai.animator = animator;
        ai.agent = agent;
        ai.stacker = stacker;
        ai.dieSound = sound;
        ai.moveSpeed = speed;
        agent.speed = speed;
        return ai;
    }
}
