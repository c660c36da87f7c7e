using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>What a new player sees once PLAY is pressed: the box, not the wall behind them.</summary>
public class BoxyStartViewTests
{
    // A difficulty and the levels already won there: first levels, and later ones that open on other faces.
    public static TheoryData<MapDifficulty, int> Starts => new()
    {
        { MapDifficulty.easy, -1 },
        { MapDifficulty.easy, 4 },
        { MapDifficulty.normal, 2 },
        { MapDifficulty.hard, 6 },
        { MapDifficulty.crazy, 1 },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_first_frame_after_play_has_the_box_and_the_face_in_play_in_view(MapDifficulty difficulty, int won)
    {
        using var rig = new BoxyRig(prepare: (save, root) =>
        {
            var game = root.miniGames.FindIndex(g => g.nameLevelLoad == PuzzleBoxScene.Name);
            save.m_BoxySave[BoxyProgress.EntryIndex(save, (DifficultyLevel)(int)difficulty)].m_CurrentMiniGameIndex = won;
            save.list_Minigames[game].isUnlockNomal = true;
            save.list_Minigames[game].isUnlockHard = true;
            save.list_Minigames[game].isUnlockCrazy = true;
        });
        rig.Enter(difficulty);
        rig.Play();

        var camera = rig.Player.m_CameraTrans!.GetComponent<Camera>()!;
        var manager = rig.Manager;
        var face = manager.m_BoxyEnemyController!.Func_GetCurrent(manager.m_CurrenBoxyGame)!;
        AssertInView(camera, manager.m_BoxyEnemyController.transform.position, "the box");
        AssertInView(camera, FaceCentre(face), "the face in play");
        Assert.False(rig.Player.m_StopUpdate);

        // The view is the player's own: frames of play with no input keep it there.
        rig.Harness.Step(2);
        AssertInView(camera, FaceCentre(face), "the face in play two frames on");
    }

    // The middle of the face's props, wherever the host object itself sits.
    private static Vector3 FaceCentre(Component face)
    {
        var renderers = face.GetComponentsInChildren<MeshRenderer>();
        Assert.NotEmpty(renderers);
        var sum = Vector3.Zero;
        foreach (var r in renderers)
        {
            sum += r.transform.position;
        }

        return sum / renderers.Length;
    }

    private static void AssertInView(Camera camera, Vector3 point, string what)
    {
        var p = camera.WorldToViewportPoint(point);
        Assert.True(p.Z > 0f && p.X is > 0.1f and < 0.9f && p.Y is > 0.1f and < 0.9f, $"{what} is at viewport {p}, outside the view");
    }
}
