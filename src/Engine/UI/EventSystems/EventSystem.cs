using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Engine.UI.EventSystems;

/// <summary>
/// Turns the pointer into UI events at the start of each frame, before Start and Update: the topmost raycast target
/// under the pointer (see <see cref="CanvasSystem.Raycast"/>) gets enter and exit, down, up and click; a press that
/// moves <see cref="pixelDragThreshold"/> pixels becomes a drag of the nearest drag handler (which cancels the click).
/// While the pointer is over a raycast target <see cref="IsPointerOverUI"/> is true, and game code leaves the 3D
/// world under it alone.
/// </summary>
public sealed class EventSystem : EngineSystem
{
    private const float DoubleClickSeconds = 0.3f;

    private readonly PointerEventData pointer = new();
    private readonly BaseEventData selectionData = new();
    private readonly List<GameObject> hovered = new(16);
    private readonly List<GameObject> nextHovered = new(16);
    private Vector2 lastPosition;
    private bool hasLastPosition;
    private bool pointerOverUI;
    private GameObject? selected;
    private GameObject? lastPress;

    /// <summary>The event system of the current run (created on first use).</summary>
    public static EventSystem? current => EngineRuntime.CurrentOrNull?.GetSystem<EventSystem>();

    /// <summary>True while the pointer is over a UI raycast target this frame (the world under it should not react).</summary>
    public static bool IsPointerOverUI => EngineRuntime.CurrentOrNull?.FindSystem<EventSystem>()?.pointerOverUI ?? false;

    /// <summary>Pixels a press must move before it becomes a drag; default 10.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>The object with keyboard focus (an input field being typed in), or null.</summary>
    public GameObject? currentSelectedGameObject => selected.IsAlive() ? selected : null;

    /// <summary>The pointer as the handlers saw it this frame.</summary>
    public PointerEventData pointerData => pointer;

    /// <summary>Runs before the canvas pass so that a click is handled before game Update sees the frame.</summary>
    public override int Order => 50;

    public bool IsPointerOverGameObject() => pointerOverUI;

    /// <summary>Moves keyboard focus, sending deselect to the old object and select to the new one.</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        if (ReferenceEquals(go, selected))
        {
            return;
        }

        var old = selected;
        selected = go;
        selectionData.Reset();
        if (old.IsAlive())
        {
            ExecuteEvents.Execute(old, selectionData, ExecuteEvents.deselectHandler);
        }

        selectionData.Reset();
        if (go.IsAlive())
        {
            ExecuteEvents.Execute(go, selectionData, ExecuteEvents.selectHandler);
        }
    }

    protected internal override void OnFrameStart() => Process();

    protected internal override void OnSceneUnloading(Scene scene)
    {
        hovered.Clear();
        pointer.pointerPress = pointer.rawPointerPress = pointer.pointerDrag = pointer.pointerEnter = null;
        pointer.dragging = false;
        selected = null;
    }

    private void Process()
    {
        var canvasSystem = Runtime.FindSystem<CanvasSystem>();
        var input = Runtime.InputState;
        var position = input.MousePosition;
        var delta = hasLastPosition ? position - lastPosition : Vector2.Zero;
        lastPosition = position;
        hasLastPosition = true;
        if (canvasSystem is null)
        {
            pointerOverUI = false;
            return;
        }

        canvasSystem.EnsureBuilt();
        var hit = canvasSystem.Raycast(position);
        pointerOverUI = hit is not null;
        var hitObject = hit?.gameObject;
        pointer.Reset();
        pointer.position = position;
        pointer.delta = delta;
        pointer.scrollDelta = input.ScrollDelta;
        pointer.pointerCurrentRaycast = hit;

        UpdateHover(hitObject);
        if (input.GetKeyDown(KeyCode.Mouse0))
        {
            Press(hitObject);
        }

        if (input.GetKey(KeyCode.Mouse0))
        {
            Drag();
        }

        if (input.GetKeyUp(KeyCode.Mouse0))
        {
            Release(hitObject);
        }

        if (pointer.scrollDelta != Vector2.Zero && hitObject is not null)
        {
            ExecuteEvents.ExecuteHierarchy(hitObject, pointer, ExecuteEvents.scrollHandler);
        }
    }

    private void UpdateHover(GameObject? hit)
    {
        if (ReferenceEquals(hit, pointer.pointerEnter) && (hit is null || hit.IsAlive()))
        {
            return;
        }

        nextHovered.Clear();
        for (var t = hit?.transform; t is not null; t = t.parent)
        {
            nextHovered.Add(t.gameObject);
        }

        // Leave what is no longer under the pointer (deepest first), then enter what is new (outermost first).
        for (var i = 0; i < hovered.Count; i++)
        {
            if (!nextHovered.Contains(hovered[i]))
            {
                ExecuteEvents.Execute(hovered[i], pointer, ExecuteEvents.pointerExitHandler);
            }
        }

        for (var i = nextHovered.Count - 1; i >= 0; i--)
        {
            if (!hovered.Contains(nextHovered[i]))
            {
                ExecuteEvents.Execute(nextHovered[i], pointer, ExecuteEvents.pointerEnterHandler);
            }
        }

        hovered.Clear();
        hovered.AddRange(nextHovered);
        pointer.pointerEnter = hit;
    }

    private void Press(GameObject? hit)
    {
        pointer.eligibleForClick = true;
        pointer.pressPosition = pointer.position;
        pointer.useDragThreshold = true;
        pointer.dragging = false;
        pointer.rawPointerPress = hit;
        var pressed = ExecuteEvents.ExecuteHierarchy(hit, pointer, ExecuteEvents.pointerDownHandler)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        var now = Time.unscaledTime;
        pointer.clickCount = ReferenceEquals(pressed, lastPress) && now - pointer.clickTime < DoubleClickSeconds ? pointer.clickCount + 1 : 1;
        pointer.pointerPress = pressed;
        pointer.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
        if (pointer.pointerDrag is not null)
        {
            ExecuteEvents.Execute(pointer.pointerDrag, pointer, ExecuteEvents.initializePotentialDrag);
        }

        // A press moves keyboard focus: onto an input field, or away from it when pressing elsewhere.
        SetSelectedGameObject(ExecuteEvents.GetEventHandler<ISelectHandler>(hit));
    }

    private void Drag()
    {
        var target = pointer.pointerDrag;
        if (target is null || !target.IsAlive())
        {
            return;
        }

        if (!pointer.dragging)
        {
            var threshold = (float)pixelDragThreshold;
            if (pointer.useDragThreshold && (pointer.position - pointer.pressPosition).LengthSquared() < threshold * threshold)
            {
                return;
            }

            pointer.dragging = true;
            ExecuteEvents.Execute(target, pointer, ExecuteEvents.beginDragHandler);
            if (pointer.pointerPress is { } pressed && !ReferenceEquals(pressed, target))
            {
                // The drag belongs to something else (a scroll view): the pressed button lets go without a click.
                ExecuteEvents.Execute(pressed, pointer, ExecuteEvents.pointerUpHandler);
                pointer.eligibleForClick = false;
                pointer.pointerPress = null;
                pointer.rawPointerPress = null;
            }
        }

        if (pointer.delta != Vector2.Zero || pointer.dragging)
        {
            ExecuteEvents.Execute(target, pointer, ExecuteEvents.dragHandler);
        }
    }

    private void Release(GameObject? hit)
    {
        var pressed = pointer.pointerPress;
        if (pressed is not null)
        {
            ExecuteEvents.Execute(pressed, pointer, ExecuteEvents.pointerUpHandler);
            var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
            if (pointer.eligibleForClick && ReferenceEquals(pressed, clickHandler))
            {
                pointer.clickTime = Time.unscaledTime;
                ExecuteEvents.Execute(pressed, pointer, ExecuteEvents.pointerClickHandler);
            }
        }

        if (pointer.dragging && pointer.pointerDrag is { } drag)
        {
            ExecuteEvents.Execute(drag, pointer, ExecuteEvents.endDragHandler);
        }

        pointer.rawPointerPress = null;
        pointer.pointerDrag = null;
        pointer.dragging = false;
        pointer.eligibleForClick = false;
        pointer.pointerPress = null;
        lastPress = pressed;
    }
}
