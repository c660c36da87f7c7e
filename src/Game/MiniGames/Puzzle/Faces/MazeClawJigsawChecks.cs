/*
 * Compares the settings of one face record with the tables of its puzzle and reports to the
 * passed-in check under a path that names the field. Face picks the test by kind and lets other
 * kinds through untouched. Each test checks its layout index first, then uses it to look up the
 * limit that later settings are held to.
 */
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>
/// The checks of a maze, claw-machine or jigsaw face record: settings that name what the box does not have, or
/// that would make the face impossible to win or crash it (a turn budget below the way out, more deliveries than
/// things, a speed of nothing), are refused.
/// </summary>
internal static class MazeClawJigsawChecks
{
    public static void Face(DesignerDataCheck check, string at, BoxyMiniGameType kind, Face_S face)
    {
        switch (kind)
        {
            case BoxyMiniGameType._4_MysticMaze:
                // The maze settings sit in a nested record, so the path is extended here; the
                // other two kinds read fields of the face itself.
                Maze(check, at + ".m_MazeCrazyIndex", check.NotNull(face.m_MazeCrazyIndex, at + ".m_MazeCrazyIndex"));
                break;
            case BoxyMiniGameType._5_ClawsCarnage:
                Claw(check, at, face);
                break;
            case BoxyMiniGameType._7_Jigsaw:
                Jigsaw(check, at, face);
                break;
        }
    }

    private static void Maze(DesignerDataCheck check, string at, MazeIndexAndtutorial_S maze)
    {
        var index = maze.m_MazeIndex;
        check.That(index >= 0 && index < MazeLayouts.Count, at + ".m_MazeIndex", $"maze {index} does not exist (the face has {MazeLayouts.Count})");
        // The stored solution's length is the smallest turn budget: with a solution of 7 turns, a
        // limit of 6 is refused and 7 passes.
        var fewest = MazeLayouts.Solutions[index].Length;
        check.That(maze.m_LimitMoveNumber >= fewest, at + ".m_LimitMoveNumber",
            $"{maze.m_LimitMoveNumber} turns cannot get the ball out of maze {index}, which needs {fewest}");
        var steps = check.NotNull(maze.m_MazeTutorialStep, at + ".m_MazeTutorialStep");
        check.That(steps.Length <= maze.m_LimitMoveNumber, at + ".m_MazeTutorialStep", "points to more turns than the face allows");
        for (var i = 0; i < steps.Length; i++)
        {
            // An enum can hold a number without a name, and S_TutorialMysticMaze would show any
            // value but _0_Left as a right turn.
            check.That(Enum.IsDefined(steps[i]), $"{at}.m_MazeTutorialStep[{i}]", $"{(int)steps[i]} is not a turn");
        }
    }

    private static void Claw(DesignerDataCheck check, string at, Face_S face)
    {
        var set = face.m_IndexSizeClaw;
        check.That(set >= 0 && set < ClawThings.SetCount, at + ".m_IndexSizeClaw", $"set {set} does not exist (the machine has {ClawThings.SetCount})");
        // NaN fails the comparison with 0, so the finite test is there for positive infinity.
        check.That(face.m_HandleMoveSpeed > 0f && float.IsFinite(face.m_HandleMoveSpeed), at + ".m_HandleMoveSpeed", "must be a speed above 0 metres per second");
        var things = ClawThings.Counts[set];
        check.That(face.m_NumberShowingThing >= 1 && face.m_NumberShowingThing <= things, at + ".m_NumberShowingThing",
            $"must be 1 to {things}, the things of set {set}");
        var turns = check.NotNull(face.m_ClawNumberThingNeeded, at + ".m_ClawNumberThingNeeded");
        check.That(turns.Length >= 1, at + ".m_ClawNumberThingNeeded", "needs at least one turn");
        for (var i = 0; i < turns.Length; i++)
        {
            // The limits chain: the set caps the things shown, and those cap each turn. With 4
            // shown, a turn may ask for 1 to 4, and 5 is refused.
            check.That(turns[i] >= 1 && turns[i] <= face.m_NumberShowingThing, $"{at}.m_ClawNumberThingNeeded[{i}]",
                $"must be 1 to {face.m_NumberShowingThing}, the things shown at a turn");
        }
    }

    private static void Jigsaw(DesignerDataCheck check, string at, Face_S face)
    {
        var index = face.m_IndexJigsaw;
        check.That(index >= 0 && index < JigsawBoards.Count, at + ".m_IndexJigsaw", $"board {index} does not exist (the face has {JigsawBoards.Count})");
        var fewest = JigsawBoards.All[index].FewestTurns;
        check.That(face.m_JigsawNumberStep >= fewest, at + ".m_JigsawNumberStep",
            $"{face.m_JigsawNumberStep} steps cannot solve board {index}, which needs {fewest}");
        // With the tutorial flag off any board passes; with it on, only board 0 does.
        check.That(!face.m_IsShowTutorial || index == 0, at + ".m_IsShowTutorial", "the guided turns are laid out for board 0 only");
    }
}
