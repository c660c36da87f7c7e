using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on this object's rig: each frame, after Update and coroutines, the
/// playing clip (cross-faded into the next during a transition) poses the child parts its tracks name, and clip
/// events call methods by name on this object's behaviours. Parts are found by path below this object when the
/// controller is bound; their local pose at that moment is the rest pose that clips offset.
/// </summary>
public sealed partial class Animator : Behaviour, IAnimationEventReceiver
{
    [SerializeField]
    private AnimatorController? controllerField;
    private AnimatorPlayback? playback;
    private Transform?[] partTransforms = [];
    private PartPose[] pose = [];

    // Rest poses by part path. Kept with the object so that a copy of a rig caught mid-animation starts from
    // the original rest pose, not from wherever its parts were when it was copied.
    [SerializeField]
    private string[] restPaths = [];
    [SerializeField]
    private PartPose[] rest = [];
    internal int systemSlot = -1;

    /// <summary>Playback speed factor for every state. Default 1.</summary>
    public float speed = 1f;

    /// <summary>Which clock drives playback. Default scaled time.</summary>
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    /// <summary>Whether parameters and state survive disabling; otherwise re-enabling starts afresh. Default false.</summary>
    public bool keepAnimatorStateOnDisable;

    /// <summary>The controller played. Setting one binds the rig and enters its default state.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => controllerField;
        set
        {
            controllerField = value;
            playback = null;
            if (value is not null && awoken)
            {
                Bind();
            }
        }
    }

    /// <summary>Whether a controller is set and bound.</summary>
    public bool isInitialized => playback is not null;

    /// <summary>Deterministic hash of a state or parameter name, for the int overloads.</summary>
    public static int StringToHash(string name) => AnimatorPlayback.Hash(name);

    protected internal override void Awake()
    {
        if (controllerField is not null && playback is null)
        {
            Bind();
        }
    }

    protected internal override void OnEnable()
    {
        if (playback is null && controllerField is not null)
        {
            Bind();
        }

        EngineRuntime.Current.GetSystem<AnimatorSystem>().Add(this);
    }

    protected internal override void OnDisable()
    {
        EngineRuntime.CurrentOrNull?.FindSystem<AnimatorSystem>()?.Remove(this);
        if (!keepAnimatorStateOnDisable && controllerField is not null)
        {
            playback = new AnimatorPlayback(controllerField);
        }
    }

    /// <summary>Finds the parts again and takes their current local poses as the rest pose.</summary>
    public void Rebind()
    {
        if (controllerField is not null)
        {
            Bind(recapture: true);
        }
    }

    /// <summary>Steps playback by <paramref name="deltaTime"/> seconds now (as the frame does) and poses the rig.</summary>
    public void Update(float deltaTime) => Step(deltaTime);

    internal void Step(float dt)
    {
        if (playback is not { } p)
        {
            return;
        }

        p.Step(dt, speed, this);
        if (!ReferenceEquals(p, playback) || destroyed)
        {
            return;
        }

        ApplyPose();
    }

    private void Bind(bool recapture = false)
    {
        var p = new AnimatorPlayback(controllerField!);
        var parts = p.parts;
        partTransforms = new Transform?[parts.Count];
        var known = rest;
        var knownPaths = restPaths;
        rest = new PartPose[parts.Count];
        restPaths = new string[parts.Count];
        pose = new PartPose[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            var t = transform.Find(parts[i]);
            partTransforms[i] = t;
            restPaths[i] = parts[i];
            var k = recapture ? -1 : Array.IndexOf(knownPaths, parts[i]);
            rest[i] = k >= 0 && k < known.Length ? known[k] : t is null ? PartPose.identity : new PartPose(t.localPosition, t.localRotation, t.localScale);
            if (t is null)
            {
                Debug.LogWarning($"Animator on {gameObject.name}: no part \"{parts[i]}\" for controller {controllerField!.name}");
            }
        }

        playback = p;
    }

    private void ApplyPose()
    {
        playback!.Evaluate(rest, pose);
        for (var i = 0; i < partTransforms.Length; i++)
        {
            if (partTransforms[i] is { } t && t.IsAlive())
            {
                t.localPosition = pose[i].position;
                t.localRotation = pose[i].rotation;
                t.localScale = pose[i].scale;
            }
        }
    }

    void IAnimationEventReceiver.OnAnimationEvent(AnimationEvent animationEvent) =>
        gameObject.SendMessage(animationEvent.functionName, animationEvent.parameter);
}
