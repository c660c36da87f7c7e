using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>What every lit face's builder starts from: the host on its side of the box, its dark backdrop, its lights.</summary>
internal static class LitFaceParts
{
    /// <summary>Local z of the side's outer surface; props stand just in front of it (more negative).</summary>
    public const float Front = -BoxyBoxBuilder.HalfSize;

    /// <summary>A host of <typeparamref name="T"/> playing <paramref name="kind"/> on box side <paramref name="boxFace"/>, over a dark backdrop.</summary>
    public static T Host<T>(Transform side, string name, BoxyMiniGameType kind, int boxFace)
        where T : S_IBoxyMiniGame
    {
        var host = new GameObject(name + boxFace);
        host.transform.SetParent(side, false);
        var face = host.AddComponent<T>();
        face.m_BoxyMiniGame = kind;
        face.m_BoxFace = boxFace;
        face.m_RotationBox = new Vector3(0f, 90f * boxFace, 0f);
        BoxyShapes.Part(host.transform, "Backdrop", PrimitiveType.Cube, new Vector3(0f, 0f, Front - 0.01f), new Vector3(2.6f, 2.6f, 0.02f), Palette.Ink);
        return face;
    }

    /// <summary>A point light in front of the face, off until the face switches it on.</summary>
    public static Light PointLight(Transform host, string name, Vector3 at, Color color, float intensity)
    {
        var light = BoxyShapes.Empty(host, name, at).AddComponent<Light>();
        light.type = LightType.Point;
        light.color = color;
        light.intensity = intensity;
        light.range = 5f;
        light.enabled = false;
        return light;
    }
}
