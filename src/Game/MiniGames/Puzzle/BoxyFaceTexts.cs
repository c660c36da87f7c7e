/*
 * Maps a face kind to the fixed English title and description shown to the player. Both lookups
 * are pure switches that hold no state, and each has its own list of kinds, so a new kind needs an
 * arm in both.
 */
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle;

/// <summary>The tutorial panel's title and description of each face kind, as the player reads them.</summary>
public static class BoxyFaceTexts
{
    /// <summary>
    /// Kinds without an arm give an empty string rather than an exception: _6_Win, which is no
    /// playable face, and undefined values such as (BoxyMiniGameType)9 both end in the default arm.
    /// </summary>
    public static string Title(BoxyMiniGameType kind) => kind switch
    {
        BoxyMiniGameType._0_DeathlyLight => "Remember lights",
        BoxyMiniGameType._1_ArrowOfFate => "Survival Arrow",
        BoxyMiniGameType._2_CircleOfDestiny => "Highlight's tap  ",
        BoxyMiniGameType._3_PianoCursed => "Remember order of keys",
        BoxyMiniGameType._4_MysticMaze => "Rescue the ball",
        BoxyMiniGameType._5_ClawsCarnage => "Requested-item picker",
        BoxyMiniGameType._7_Jigsaw => "Jigsaw Pipe",
        _ => "",
    };

    /// <summary>
    /// Must cover the same kinds as Title; a kind added only there would show a title above an
    /// empty description.
    /// </summary>
    public static string Description(BoxyMiniGameType kind) => kind switch
    {
        BoxyMiniGameType._0_DeathlyLight => "Remember the position of lights is on. Then press the correct in the board.",
        BoxyMiniGameType._1_ArrowOfFate => "Press the button to stop the arrow into the green area to survive.",
        BoxyMiniGameType._2_CircleOfDestiny => "Quickly tap the highlight before time runs out.",
        BoxyMiniGameType._3_PianoCursed => "Remember the order of  highlight keys displayed. Then press in the correct order.",
        BoxyMiniGameType._4_MysticMaze => "Press to rotate the circle to get the ball out of maze. Pay attention to not to run out of turns.",
        BoxyMiniGameType._5_ClawsCarnage => "Press the button to use claws to pick up the objects. Pay attention to the requested object.",
        BoxyMiniGameType._7_Jigsaw => "Move and re-arrange a variety of pipes to create a single connection and flow of water.",
        _ => "",
    };
}
