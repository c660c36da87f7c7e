/*
 * Assembles one rainbow rival in code: Template pairs a name with Build, which turns an empty root
 * into a complete runner. Build first adds the physics body, collider and navigation agent, then
 * the AIRainbowController, and from there on fills the controller's references with the model,
 * hairs, hide box, carry point, name tag and sounds. It leaves out what differs between rivals:
 * AIRainbowManager sets the id, the hair number, the skill and the search delay on each instance
 * it makes.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.Modes.Chase.Stage;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

/// <summary>The rival runner template: the runner's body with five hairs, the hide box, a name tag, the carry point and the agent.</summary>
public static class RainbowRivalRig
{
    public static readonly string[] Hairs = ["hair/short", "hair/spiky", "hair/bob", "hair/mohawk", "hair/curly"];

    /// <summary>Height of the carry point: the first block sits just above the head, as on the player.</summary>
    public const float CarryHeight = 2.75f;

    public static readonly Prefab Template = new("RainbowRival", Build);

    private static void Build(GameObject root)
    {
        root.tag = AIRainbowController.Tag;
        var body = root.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so the physics step neither pushes nor drops the rival
        // against the agent that steers it.
        body.isKinematic = true;
        body.useGravity = false;
        var capsule = root.AddComponent<CapsuleCollider>();
        // Raised by half its height, so the capsule stands on the root's origin, at the feet.
        capsule.center = new Vector3(0f, ChasePlayerRig.Height * 0.5f, 0f);
        capsule.radius = ChasePlayerRig.Radius;
        capsule.height = ChasePlayerRig.Height;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.speed = AIRainbowController.RunSpeed;
        agent.acceleration = 24f;
        agent.angularSpeed = 720f;
        agent.radius = 0.35f;

        var rival = root.AddComponent<AIRainbowController>();
        rival.navMesh = agent;
        var runner = ChaseRunnerModel.Build("Runner", root.transform);
        rival.anim = runner.GetComponent<Engine.Animation.Animator>();
        rival.skin = runner.skin;
        foreach (var recipe in Hairs)
        {
            // A recipe that gives no model is skipped, and the later hairs then move down one
            // index in listHair.
            if (SkinModels.Spawn(recipe, runner.posSpawnHead) is { } hair)
            {
                // Hairs start hidden, or all of them would show on the one head at once.
                hair.SetActive(false);
                rival.listHair.Add(hair);
            }
        }

        // Index 0 is the runner model and index 1 the hide box, so anything that picks a model by
        // index depends on this order.
        rival.modelAI = [runner.gameObject, ChasePlayerRig.Box(root.transform)];
        rival.PosHoding = ChasePlayerRig.Anchor(root.transform, "PosHoding", new Vector3(0f, CarryHeight, 0f));
        // The text starts empty, and AIRainbowManager.SpaceNameTags counts an empty name as one
        // character wide.
        rival._nameAI = ChaseArena.NameTag(root.transform, "").GetComponent<TextMesh>();
        var sounds = root.AddComponent<SoundPlayerRainbow>();
        sounds.sound_PickUp = SoundVoices.Object(root.transform, 0.4f, "sound_PickUp");
        sounds.sound_Drop = SoundVoices.Object(root.transform, 0.4f, "sound_Drop");
        sounds.sound_BallonBroken = SoundVoices.Object(root.transform, 0.4f, "sound_BallonBroken");
        rival.soundPlayer = sounds;
    }
}
