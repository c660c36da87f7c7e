/*
 * Gives each lifecycle callback its own bit, so one value can hold a type's whole set.
 * ComponentTypeInfo looks up methods by these member names, so a name must match its Behaviour
 * method exactly.
 */
namespace MonsterArcade.Engine.Core;

/// <summary>Which lifecycle callbacks a behaviour type overrides.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Awake = 1 << 0,
    OnEnable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    OnDisable = 1 << 6,
    OnDestroy = 1 << 7,
    OnApplicationFocus = 1 << 8,
    OnApplicationPause = 1 << 9,
    OnApplicationQuit = 1 << 10,
    OnTriggerEnter = 1 << 11,
    OnTriggerStay = 1 << 12,
    OnTriggerExit = 1 << 13,
    OnCollisionEnter = 1 << 14,
    OnCollisionStay = 1 << 15,
    OnCollisionExit = 1 << 16,
    OnControllerColliderHit = 1 << 17,
}
