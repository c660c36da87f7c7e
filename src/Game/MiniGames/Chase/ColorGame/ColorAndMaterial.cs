using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>A button cap's material for one colour: on the floor, and turned over for a ceiling button.</summary>
[Serializable]
public sealed class ColorAndMaterial
{
    public ColorGameColor m_Color;
    public Material? m_Material;
    public Material? m_MaterialRevertSymble;
}
