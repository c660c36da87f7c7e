using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>What the maze, claw and jigsaw faces are built with besides their host: the face's light, a pointer, a counter.</summary>
internal static class FaceParts
{
    /// <summary>The front of a side, in the side's space: faces stand just in front of it, toward the player.</summary>
    public const float Front = LitFaceParts.Front;

    /// <summary>The face's light in front of it, off until the face plays.</summary>
    public static GameObject Light(Transform host, Color color)
    {
        // Switched by its object here, so the lamp itself stays enabled.
        var lamp = LitFaceParts.PointLight(host, "FaceLight", new Vector3(0f, 0.3f, Front - 1.6f), color, 1.6f);
        lamp.enabled = true;
        lamp.gameObject.SetActive(false);
        return lamp.gameObject;
    }

    /// <summary>A glowing pointer cone, tip down, hidden until the tutorial shows it.</summary>
    public static GameObject Pointer(Transform host, string name, Vector3 at)
    {
        var pointer = BoxyShapes.Glow(host, name, PrimitiveType.Cone, at, new Vector3(0.15f, 0.21f, 0.15f), Palette.Pink, 1f);
        pointer.transform.localRotation = Quaternion.Euler(0f, 0f, 180f);
        pointer.SetActive(false);
        return pointer;
    }

    /// <summary>
    /// A face's counter. World text is drawn over the scene, box or not, so it stays hidden while its face is
    /// not the one in play.
    /// </summary>
    public static TextMesh Counter(Transform host, string name, Vector3 at, Color color)
    {
        var counter = BoxyShapes.Empty(host, name, at);
        counter.SetActive(false);
        var text = counter.AddComponent<TextMesh>();
        text.anchor = TextAnchor.MiddleCenter;
        text.alignment = TextAlignment.Center;
        text.characterSize = 0.06f;
        text.fontSize = 40;
        text.color = color;
        return text;
    }
}
