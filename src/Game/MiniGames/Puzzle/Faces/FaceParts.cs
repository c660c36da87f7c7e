using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>What every face of the box is built with: its host on a side, its light, and a pointer.</summary>
internal static class FaceParts
{
    /// <summary>The front of a side, in the side's space: faces stand just in front of it, toward the player.</summary>
    public const float Front = -BoxyBoxBuilder.HalfSize;

    /// <summary>A face host of <paramref name="kind"/> on <paramref name="side"/>, turned to the player by the box rotation of that side.</summary>
    public static T Host<T>(Transform side, string name, BoxyMiniGameType kind, int boxFace)
        where T : S_IBoxyMiniGame
    {
        var host = new GameObject(name + boxFace);
        host.transform.SetParent(side, false);
        var face = host.AddComponent<T>();
        face.m_BoxyMiniGame = kind;
        face.m_BoxFace = boxFace;
        face.m_RotationBox = new Vector3(0f, 90f * boxFace, 0f);
        return face;
    }

    /// <summary>The face's light in front of it, off until the face plays.</summary>
    public static GameObject Light(Transform host, Color color)
    {
        var light = BoxyShapes.Empty(host, "FaceLight", new Vector3(0f, 0.3f, Front - 1.6f));
        var lamp = light.AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.color = color;
        lamp.intensity = 1.6f;
        lamp.range = 5f;
        light.SetActive(false);
        return light;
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
