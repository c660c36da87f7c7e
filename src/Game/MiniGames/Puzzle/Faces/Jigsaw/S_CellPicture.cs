using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>A cell's picture: a pipe or its water, drawn from primitives that share one material, so one fade or tint moves them all.</summary>
public sealed class S_CellPicture : MonoBehaviour
{
    public Material? m_Material;

    public float Alpha => m_Material?.color.a ?? 0f;
}
