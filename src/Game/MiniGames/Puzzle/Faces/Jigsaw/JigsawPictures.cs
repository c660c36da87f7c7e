/*
 * Supplies the picture prefabs of the pipe jigsaw. Table makes a pipe and a water prefab for every
 * shape but the empty one, taking type and openings from JigsawShapes and passing them to Picture.
 * Picture then assembles a hub, one arm per open side and, for starts and ends, a cap. These parts
 * share one material, which is also handed to the S_CellPicture on the root. Star is a separate
 * prefab for end cells.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>
/// The jigsaw's pictures from primitives: each shape's pipe and water drawn for angle 0 in its family's base
/// orientation, as arms from the cell's centre to its open sides. A cell faces the player along its own z, so
/// its right-hand side (R) lies along its -x.
/// </summary>
internal static class JigsawPictures
{
    /// <summary>
    /// Also the spacing of the cells in JigsawFaceBuilder, where the tile (0.47) and trigger (0.46)
    /// sizes are separate literals that do not follow it.
    /// </summary>
    public const float Cell = 0.5f;
    private const float Arm = 0.11f;

    public static readonly Color PipeColour = new(0.62f, 0.64f, 0.7f, 1f);
    public static readonly Color WaterColour = new(0.2f, 0.75f, 1f, 1f);

    public static CellTexture_S[] Table()
    {
        var rows = new List<CellTexture_S>();
        foreach (var shape in Enum.GetValues<JigsawCellShape>())
        {
            if (shape == JigsawCellShape._19_Empty)
            {
                continue;
            }

            var row = JigsawShapes.Of(shape);
            var pipeColour = row.Type switch
            {
                PipeCellType.Start => WaterColour,
                PipeCellType.End => Palette.Orange,
                _ => PipeColour,
            };
            // These are the openings at angle 0, not the ones in row: _0_Curve_RB is drawn open to
            // L and B, and its Z of 270 turns that to R and B.
            var open = JigsawShapes.BaseOpenings(shape);
            // The water is 1.15 times as wide and lifted 0.012 toward the player, so it covers the
            // pipe picture when both lie in one cell.
            rows.Add(new CellTexture_S
            {
                m_CellType = shape,
                m_CellTexture = Picture("Pipe" + shape, open, pipeColour, 0f, row.Type, 1f),
                m_CellFilledTexture = Picture("Water" + shape, open, WaterColour, 0.012f, row.Type, 1.15f),
            });
        }

        return [.. rows];
    }

    /// <summary>The pulsing star of a filled end cell.</summary>
    public static Prefab Star() => new("EndStar", root =>
    {
        var gem = BoxyShapes.Glow(root.transform, "Gem", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.6f, 0.6f, 0.1f), Palette.Yellow, 1f);
        gem.transform.localRotation = Quaternion.Euler(0f, 0f, 45f);
        root.AddComponent<S_StarEndJigsaw>();
    });

    private static Prefab Picture(string name, (bool L, bool R, bool T, bool B) open, Color colour, float lift, PipeCellType type, float thickness) => new(name, root =>
    {
        var material = new Material(colour) { transparent = true };
        // Start pipes get WaterColour in Table, so they glow like the water pictures; middle and
        // end pipes get no emission.
        if (colour == WaterColour)
        {
            material.emissionColor = BoxyShapes.Shade(colour, 0.6f);
            material.EnableKeyword(Material.EmissionKeyword);
        }

        var t = root.transform;
        var width = Arm * thickness;
        Piece(t, "Hub", new Vector3(0f, 0f, lift), new Vector3(width, width, 0.06f), material);
        // An arm is half a cell long, 0.25, and centred 0.125 from the middle, so it runs from the
        // centre exactly to the cell's edge, where a neighbour's arm meets it.
        var half = Cell * 0.5f;
        if (open.T)
        {
            Piece(t, "ArmT", new Vector3(0f, half * 0.5f, lift), new Vector3(width, half, 0.06f), material);
        }

        if (open.B)
        {
            Piece(t, "ArmB", new Vector3(0f, -half * 0.5f, lift), new Vector3(width, half, 0.06f), material);
        }

        if (open.L)
        {
            Piece(t, "ArmL", new Vector3(half * 0.5f, 0f, lift), new Vector3(half, width, 0.06f), material);
        }

        if (open.R)
        {
            Piece(t, "ArmR", new Vector3(-half * 0.5f, 0f, lift), new Vector3(half, width, 0.06f), material);
        }

        // Sources and targets get a round cap at their closed end.
        if (type is PipeCellType.Start or PipeCellType.End)
        {
            var cap = Piece(t, "Cap", new Vector3(0f, 0f, lift + 0.01f), new Vector3(0.26f, 0.03f, 0.26f), material, PrimitiveType.Cylinder);
            // Tips the cylinder's axis from y to z so that its round face points at the player.
            cap.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        }

        root.AddComponent<S_CellPicture>().m_Material = material;
    });

    private static GameObject Piece(Transform parent, string name, Vector3 at, Vector3 size, Material material, PrimitiveType type = PrimitiveType.Cube)
    {
        var part = Primitives.Create(type, name);
        part.transform.SetParent(parent, false);
        part.transform.localPosition = at;
        part.transform.localScale = size;
        part.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        return part;
    }
}
