/*
 * Draws one puzzle face at a time, without the whole puzzle box around it. OneFaceScene builds
 * camera, light, manager and side, picks the face by its index and hands it to a Starter
 * component. When the scene runs, Starter supplies a hand-made difficulty record and starts the
 * face, and after 200 frames the screenshot's colours are counted.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces;

namespace MonsterArcade.Window.Tests.MiniGames;

/// <summary>The maze, claw-machine and jigsaw faces drawn in a real window, each set up and started in front of a camera.</summary>
[Collection(WindowCollection.Name)]
public sealed class PuzzleFacesWindowTests
{
    /// <summary>A scene holding one face on a side at the origin, lit, with the camera where the player stands.</summary>
    private sealed class OneFaceScene(int kind) : ISceneBuilder
    {
        /// <summary>
        /// The test starts the loop with this same string, so the two must change together.
        /// </summary>
        public string SceneName => "OneFace";

        public void Build(Scene scene)
        {
            _ = scene;
            var camera = new GameObject("Main Camera") { tag = "MainCamera" };
            // An unrotated camera looks along +Z, so from z = -6.5 it faces the side at the
            // origin.
            camera.transform.position = new Vector3(0f, 0f, -6.5f);
            camera.AddComponent<Camera>().backgroundColor = new Color(0.08f, 0.08f, 0.12f, 1f);
            var sun = new GameObject("Sun").AddComponent<Light>();
            sun.type = LightType.Directional;
            sun.intensity = 0.8f;
            sun.transform.rotation = Quaternion.Euler(30f, 20f, 0f);

            var manager = new GameObject("GameBoxyManager").AddComponent<S_GameBoxyManager>();
            var side = new GameObject("Side0");
            // Build returns the faces as an indexable set, and kind selects one; the values in
            // Kinds must stay valid indexes into it.
            var host = MazeClawJigsawFaces.Build(side.transform, 0, manager)[kind];
            // Face is set only after AddComponent has returned, which works because Start runs
            // later and not inside that call.
            new GameObject("Starter").AddComponent<Starter>().Face = host;
        }
    }

    private sealed class Starter : MonoBehaviour
    {
        public S_IBoxyMiniGame? Face;

        protected override void Start()
        {
            var face = Face!;
            // One record carries the settings of the maze, the claw machine and the jigsaw
            // together, so Starter needs no branch on the kind of face.
            var record = new Face_S
            {
                m_MazeCrazyIndex = new MazeIndexAndtutorial_S { m_MazeIndex = 0, m_LimitMoveNumber = 6, m_MazeTutorialStep = [MazeTurnDirection._1_Right] },
                m_IndexSizeClaw = 1,
                m_HandleMoveSpeed = 1f,
                m_NumberShowingThing = 4,
                m_ClawNumberThingNeeded = [2],
                m_IndexJigsaw = 1,
                m_JigsawNumberStep = 8,
                m_IsShowTutorial = true,
            };
            // The same record fills all four FaceInfor slots, so a face finds identical settings
            // in whichever of them it reads.
            var difficulty = new S_BoxyPuzzDifficult { m_CrazyInfor = [new BoxyCrazyDifInfor_S { FaceInfor = [record, record, record, record] }] };
            // The order matters: the object is made active, then given its difficulty, and only
            // then started.
            face.gameObject.SetActive(true);
            face.Func_SetUp(difficulty);
            face.Func_StartBoxyMiniGame(0f);
        }
    }

    public static TheoryData<int> Kinds => [0, 1, 2];

    [SkippableTheory]
    [MemberData(nameof(Kinds))]
    public void Each_face_draws_its_props(int kind)
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"face{kind}-{Environment.ProcessId}.png");
        File.Delete(path);
        Assert.True(HostOptions.TryParse(["--frames", "200", "--screenshot", path], out var options, out var error), error);
        using (var runtime = new EngineRuntime(new MemorySettingsStore()))
        {
            runtime.Scenes.Registry.Register(new OneFaceScene(kind));
            using var host = new WindowHost(options, hidden: true);
            Assert.Equal(0, GameLoop.Run(runtime, host, options, "OneFace"));
        }

        try
        {
            var colours = ScreenshotColours.Distinct(path);
            Assert.True(colours > 20, $"only {colours} colours in the frame");
            // With FACES_SHOTS set to a folder, the picture is kept there for viewing by eye,
            // replacing an older one. The folder must exist, since File.Copy does not create it,
            // and the copy has to come before the delete below.
            if (Environment.GetEnvironmentVariable("FACES_SHOTS") is { Length: > 0 } keep)
            {
                File.Copy(path, Path.Combine(keep, $"face{kind}.png"), true);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }
}
