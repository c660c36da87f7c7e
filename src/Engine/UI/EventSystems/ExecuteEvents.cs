/*
 * Delivers one UI event to the components that implement its handler interface. EventSystem
 * chooses an object and one of the delegates at the end of the class; the delegate's type argument
 * decides which interface is looked for and which method is called. Execute addresses a single
 * object, GetEventHandler searches from an object up through its parents, and ExecuteHierarchy
 * joins the two.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.UI.EventSystems;

/// <summary>Sends UI events to the handler components of an object or of its nearest ancestor that has one.</summary>
public static class ExecuteEvents
{
    /// <summary>
    /// One list per thread, reused to avoid an allocation per event. A thread-static initialiser
    /// would run for one thread only, so Execute creates the list when it finds null.
    /// </summary>
    [ThreadStatic]
    private static List<Component>? scratch;

    /// <summary>Calls <paramref name="call"/> on every enabled <typeparamref name="T"/> on <paramref name="target"/>. Returns whether any ran.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData data, Action<T, BaseEventData> call)
        where T : class, IEventSystemHandler
    {
        if (target is null || !target.IsAlive() || !target.activeInHierarchy)
        {
            return false;
        }

        // Loops over a copy, so a handler may add or remove components on the target without
        // changing the list being walked.
        var list = scratch ??= new List<Component>(8);
        list.Clear();
        list.AddRange(target.components);
        var any = false;
        foreach (var c in list)
        {
            // Checked at each component's turn, not up front, because an earlier handler may have
            // disabled or destroyed this one. Components that are not a Behaviour have no enabled
            // flag and pass.
            if (c is T handler && c is not Behaviour { enabled: false } && c.IsAlive())
            {
                any = true;
                try
                {
                    call(handler, data);
                }
                catch (Exception e)
                {
                    // A throwing handler is logged and the rest still run. The event counts as
                    // handled, since any was set before the call.
                    Debug.LogException(e, $"{typeof(T).Name} on {target.transform.GetPath()}");
                }
            }
        }

        // Drops the references so that the static list does not keep destroyed components in
        // memory.
        list.Clear();
        return any;
    }

    /// <summary>The nearest object from <paramref name="start"/> upwards that handles <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start)
        where T : class, IEventSystemHandler
    {
        // The search includes the start object itself; a null start returns null.
        var t = start?.transform;
        while (t is not null)
        {
            if (CanHandle<T>(t.gameObject))
            {
                return t.gameObject;
            }

            t = t.parent;
        }

        return null;
    }

    /// <summary>Sends to the nearest handler upwards from <paramref name="start"/>; returns the object that handled it.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, BaseEventData data, Action<T, BaseEventData> call)
        where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(start);
        // Only the nearest handler is tried. If Execute runs nothing there, for example because
        // the object is inactive, the result is null and no farther ancestor is asked.
        return handler is not null && Execute(handler, data, call) ? handler : null;
    }

    /// <summary>
    /// Looks only at type and enabled flag. Whether the object is active is left to Execute.
    /// </summary>
    public static bool CanHandle<T>(GameObject go)
        where T : class, IEventSystemHandler
    {
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i] is not Behaviour { enabled: false })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The pointer delegates cast the data, so they must be sent with a PointerEventData; anything
    /// else throws inside Execute and ends up in the log.
    /// </summary>
    public static readonly Action<IPointerEnterHandler, BaseEventData> pointerEnterHandler = static (h, d) => h.OnPointerEnter((PointerEventData)d);
    public static readonly Action<IPointerExitHandler, BaseEventData> pointerExitHandler = static (h, d) => h.OnPointerExit((PointerEventData)d);
    public static readonly Action<IPointerDownHandler, BaseEventData> pointerDownHandler = static (h, d) => h.OnPointerDown((PointerEventData)d);
    /// <summary>
    /// Sent on release, but also when a drag starts on a different object, so an up event does not
    /// imply a click.
    /// </summary>
    public static readonly Action<IPointerUpHandler, BaseEventData> pointerUpHandler = static (h, d) => h.OnPointerUp((PointerEventData)d);
    public static readonly Action<IPointerClickHandler, BaseEventData> pointerClickHandler = static (h, d) => h.OnPointerClick((PointerEventData)d);
    /// <summary>
    /// Sent during the press, after useDragThreshold was set to true, so a handler that clears it
    /// affects this press only.
    /// </summary>
    public static readonly Action<IInitializePotentialDragHandler, BaseEventData> initializePotentialDrag = static (h, d) => h.OnInitializePotentialDrag((PointerEventData)d);
    public static readonly Action<IBeginDragHandler, BaseEventData> beginDragHandler = static (h, d) => h.OnBeginDrag((PointerEventData)d);
    public static readonly Action<IDragHandler, BaseEventData> dragHandler = static (h, d) => h.OnDrag((PointerEventData)d);
    public static readonly Action<IEndDragHandler, BaseEventData> endDragHandler = static (h, d) => h.OnEndDrag((PointerEventData)d);
    public static readonly Action<IScrollHandler, BaseEventData> scrollHandler = static (h, d) => h.OnScroll((PointerEventData)d);
    /// <summary>
    /// Selection events carry plain BaseEventData, so no cast is made.
    /// </summary>
    public static readonly Action<ISelectHandler, BaseEventData> selectHandler = static (h, d) => h.OnSelect(d);
    public static readonly Action<IDeselectHandler, BaseEventData> deselectHandler = static (h, d) => h.OnDeselect(d);
}
