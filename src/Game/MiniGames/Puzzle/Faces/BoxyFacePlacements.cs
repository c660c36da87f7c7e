using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>
/// Contents of Puzzle/boxy_faces_maze_claw_jigsaw.json: the faces of the shipped levels that the maze, the claw
/// machine and the jigsaw take over. Kept beside the main records so that each kind of face brings its own data.
/// </summary>
public sealed class BoxyFacePlacements
{
    public const string File = "Puzzle/boxy_faces_maze_claw_jigsaw.json";

    public List<BoxyFacePlacement> m_Faces = [];

    /// <summary>The shipped placements; none when the file is missing, and none (with the reason logged) when it is broken.</summary>
    public static BoxyFacePlacements? Load(string? root = null)
    {
        try
        {
            var json = DesignerData.ReadText(File, root);
            return json is null ? null : Parse(json);
        }
        catch (DesignerDataException e)
        {
            Debug.LogError("Puzzle box: " + e.Message + "; the levels keep their own faces");
            return null;
        }
        catch (IOException e)
        {
            Debug.LogError($"Puzzle box: {File} cannot be read ({e.Message}); the levels keep their own faces");
            return null;
        }
    }

    public static BoxyFacePlacements Parse(string json) =>
        DesignerData.Parse(File, json, FacePlacementJsonContext.Default.BoxyFacePlacements, (data, check) => data.Validate(check));

    /// <summary>Gives each placed face to its kind in <paramref name="data"/>; a placement outside the levels is refused with this file's name.</summary>
    public void ApplyTo(BoxyPuzzleData data)
    {
        var check = new DesignerDataCheck(File);
        for (var i = 0; i < m_Faces.Count; i++)
        {
            var p = m_Faces[i];
            var at = $"m_Faces[{i}]";
            var found = data.For(p.m_DifficultLevel);
            check.That(found is not null, at + ".m_DifficultLevel", $"{p.m_DifficultLevel} has no record");
            var record = found!;
            check.That(p.m_Level >= 0 && p.m_Level < record.m_BoxyMiniGameList.Length && p.m_Level < record.m_CrazyInfor.Length, at + ".m_Level",
                $"level {p.m_Level} does not exist at {p.m_DifficultLevel}");
            var kinds = record.m_BoxyMiniGameList[p.m_Level].m_BoxyMiniGame;
            var faces = record.m_CrazyInfor[p.m_Level].FaceInfor;
            check.That(p.m_BoxFace >= 0 && p.m_BoxFace < kinds.Length && p.m_BoxFace < faces.Length, at + ".m_BoxFace",
                $"level {p.m_Level} has no face {p.m_BoxFace}");
            kinds[p.m_BoxFace] = p.m_Kind;
            faces[p.m_BoxFace] = p.m_Face;
        }
    }

    private void Validate(DesignerDataCheck check)
    {
        check.NotNull(m_Faces, "m_Faces");
        for (var i = 0; i < m_Faces.Count; i++)
        {
            var at = $"m_Faces[{i}]";
            var p = check.NotNull(m_Faces[i], at);
            check.That(MazeClawJigsawFaces.Owns(p.m_Kind), at + ".m_Kind", $"{p.m_Kind} is not a maze, claw-machine or jigsaw face");
            MazeClawJigsawChecks.Face(check, at + ".m_Face", p.m_Kind, check.NotNull(p.m_Face, at + ".m_Face"));
        }
    }
}
