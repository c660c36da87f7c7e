/*
 * Copies the player's current frame onto the image as shape, colour, scale, turn and height. Start
 * finds the components and records the rest pose, and LateUpdate applies a frame only when it
 * differs from the last one drawn. Each pose is worked out from the rest pose, so frames don't
 * build on each other.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Core.CrossPromo;

/// <summary>Draws the current frame of the picture player on the image of the same object.</summary>
public sealed class AnimatedPictureImage : MonoBehaviour
{
    private AnimatedPicturePlayer? player;
    private Image? image;
    private AnimatedPictureFrame? shown;
    private Vector3 restScale = Vector3.One;
    private Vector2 restPosition;

    /// <summary>The procedural icon of a frame's icon name; unknown names draw a gift.</summary>
    public static ProceduralShape Icon(string name) => name switch
    {
        "Star" => ProceduralShapes.Star(),
        "Crown" => ProceduralShapes.Crown,
        "Heart" => ProceduralShapes.Heart,
        "Coin" => ProceduralShapes.Coin,
        "Gem" => ProceduralShapes.Gem,
        _ => ProceduralShapes.Gift,
    };

    protected override void Start()
    {
        player = GetComponent<AnimatedPicturePlayer>();
        image = GetComponent<Image>();
        restScale = transform.localScale;
        if (transform is RectTransform rect)
        {
            restPosition = rect.anchoredPosition;
        }
    }

    protected override void LateUpdate()
    {
        var frame = player?.CurrentFrame;
        // Compared by reference, so a newly loaded picture is drawn even if its frames hold equal
        // values.
        if (image is null || frame is null || ReferenceEquals(frame, shown))
        {
            return;
        }

        if (shown is null || shown.icon != frame.icon)
        {
            image.SetShape(Icon(frame.icon));
        }

        shown = frame;
        if (AnimatedPicture.TryColour(frame.colour, out var colour))
        {
            image.color = colour;
        }

        // Scaling the current value instead would compound: two frames of 1.2 would give 1.44.
        transform.localScale = restScale * frame.scale;
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, frame.rotation * MathF.PI / 180f);
        if (transform is RectTransform rect)
        {
            // The offset is a share of the height: 0.1 on a 200-high rect raises it 20 above rest.
            rect.anchoredPosition = restPosition + new Vector2(0f, frame.offsetY * rect.Size.Y);
        }
    }
}
