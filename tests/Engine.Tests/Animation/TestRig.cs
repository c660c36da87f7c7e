/*
 * Gives the animation tests a rig to animate and a log of the events it receives. Build hangs six
 * empty parts directly under one root, which also carries the EventLog and the Animator; Part then
 * finds a part by name. The positions set here are the rest pose that the tests' expected numbers
 * build on, such as the body at height 1.
 */
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Tests.Animation;

/// <summary>A primitive rig with the standard part names, and a receiver that logs animation events.</summary>
internal static class TestRig
{
    public static Animator Build(AnimatorController controller)
    {
        var root = new GameObject("Monster");
        foreach (var (name, at) in new[]
        {
            (RigParts.Body, new Vector3(0f, 1f, 0f)),
            (RigParts.Head, new Vector3(0f, 1.6f, 0f)),
            (RigParts.ArmL, new Vector3(-0.4f, 1.4f, 0f)),
            (RigParts.ArmR, new Vector3(0.4f, 1.4f, 0f)),
            (RigParts.LegL, new Vector3(-0.15f, 0.8f, 0f)),
            (RigParts.LegR, new Vector3(0.15f, 0.8f, 0f)),
        })
        {
            var part = new GameObject(name);
            part.transform.SetParent(root.transform, false);
            part.transform.localPosition = at;
        }

        root.AddComponent<EventLog>();
        var animator = root.AddComponent<Animator>();
        // Assigned last, when the parts and the event receiver are already in place.
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    /// <summary>
    /// A misspelt name is not reported here; the null shows up where the result is used.
    /// </summary>
    public static Transform Part(Animator animator, string name) => animator.transform.Find(name)!;
}

/// <summary>Receives the events the tests put on clips.</summary>
public class EventLog : MonoBehaviour
{
    public List<(string name, float time, object? value)> calls = [];

    /// <summary>
    /// Called by name, so it must match the string given to AddEvent.
    /// </summary>
    public void Footstep() => calls.Add(("Footstep", Time.time, null));

    public void Hit(int damage) => calls.Add(("Hit", Time.time, damage));
}
