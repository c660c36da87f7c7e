using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;

namespace MonsterArcade.Game.Core.Display;

/// <summary>
/// Reads a one-finger drag as a rotation: the movement since the drag began, published in two static vectors
/// for other components to read.
/// </summary>
public sealed class TouchRotateSingle : MonoBehaviour
{
    public static Vector3 eulerRotation;
    public static Vector3 eulerRotation_Forward;

    public bool dragging;
    public Vector3 mousePos;
    public Vector3 dragDelta;

    protected override void Update()
    {
        var pointer = Input.mousePosition;
        if (Input.GetMouseButtonDown(0) || (Input.GetMouseButton(0) && !dragging))
        {
            dragging = true;
            mousePos = pointer;
        }
        else if (Input.GetMouseButton(0) && dragging)
        {
            dragDelta = pointer - mousePos;
            eulerRotation = new Vector3(dragDelta.X, 0f, dragDelta.Y);
            eulerRotation_Forward = new Vector3(dragDelta.X, 0f, MathF.Abs(dragDelta.Y));
        }

        if (Input.GetMouseButtonUp(0))
        {
            dragging = false;
        }
    }
}
