using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Lights;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Piano;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>
/// The coloured-lamps, floor-piano and flashing-lights faces as one kit for the box: the kinds they add to every
/// side, their hosts built on a side, and the checks of their settings in the level records.
/// </summary>
public static class BoxyLitFaces
{
    /// <summary>The kinds this kit builds on every side of the box.</summary>
    public static IReadOnlyList<BoxyMiniGameType> Kinds { get; } =
        [BoxyMiniGameType._0_DeathlyLight, BoxyMiniGameType._2_CircleOfDestiny, BoxyMiniGameType._3_PianoCursed];

    /// <summary>Builds one host of each kind on box side <paramref name="boxFace"/>, all hidden.</summary>
    public static S_IBoxyMiniGame[] Build(Transform side, int boxFace, S_GameBoxyManager manager) =>
    [
        LightsFaceBuilder.Build(side, boxFace, manager),
        LampsFaceBuilder.Build(side, boxFace, manager),
        PianoFaceBuilder.Build(side, boxFace),
    ];

    /// <summary><paramref name="kinds"/> followed by this kit's kinds, for the scene's rules of one side.</summary>
    public static IReadOnlyList<BoxyMiniGameType> With(IReadOnlyList<BoxyMiniGameType> kinds)
    {
        var all = new List<BoxyMiniGameType>(kinds);
        all.AddRange(Kinds);
        return all;
    }
}
