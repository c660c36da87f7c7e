using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Core;

/// <summary>
/// A component with an enabled switch and the per-frame callbacks. Only callbacks a type overrides are
/// called. Order per component: Awake (once), OnEnable, Start (before the first Update), FixedUpdate,
/// Update, LateUpdate, OnDisable, OnDestroy. An exception in one callback is logged and the next runs.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool enabledField = true;
    internal bool awoken;
    internal bool started;
    internal bool enableCalled;
    internal bool startQueued;
    internal int fixedSlot = -1;
    internal int updateSlot = -1;
    internal int lateSlot = -1;
    private ComponentTypeInfo? info;

    internal ComponentTypeInfo Info => info ??= ComponentTypeInfo.Get(GetType());

    /// <summary>Whether the behaviour runs. Disabling calls OnDisable but keeps its coroutines running.</summary>
    public bool enabled
    {
        get => enabledField;
        set
        {
            if (enabledField == value)
            {
                return;
            }

            enabledField = value;
            if (!destroyed)
            {
                EngineRuntime.Current.Lifecycle.OnEnabledChanged(this);
            }
        }
    }

    /// <summary>True when enabled and the object is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => enabledField && !destroyed && gameObject.activeInHierarchyField && awoken;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnApplicationPause(bool pauseStatus)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected internal virtual void OnCollisionStay(Collision collision)
    {
    }

    protected internal virtual void OnCollisionExit(Collision collision)
    {
    }

    protected internal virtual void OnControllerColliderHit(ControllerColliderHit hit)
    {
    }
}
