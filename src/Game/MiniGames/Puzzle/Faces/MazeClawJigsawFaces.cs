using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>The maze, claw-machine and jigsaw faces as the box offers them: built on every side, and their kinds for the records' checks.</summary>
public static class MazeClawJigsawFaces
{
    public static readonly BoxyMiniGameType[] Kinds =
    [
        BoxyMiniGameType._4_MysticMaze,
        BoxyMiniGameType._5_ClawsCarnage,
        BoxyMiniGameType._7_Jigsaw,
    ];

    /// <summary>One host of each kind on box side <paramref name="boxFace"/>, all hidden until a level shows one.</summary>
    public static S_IBoxyMiniGame[] Build(Transform side, int boxFace, S_GameBoxyManager manager) =>
    [
        MazeFaceBuilder.Build(side, boxFace, manager),
        ClawFaceBuilder.Build(side, boxFace, manager),
        JigsawFaceBuilder.Build(side, boxFace, manager),
    ];

    public static bool Owns(BoxyMiniGameType kind) => Array.IndexOf(Kinds, kind) >= 0;
}
