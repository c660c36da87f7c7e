/*
 * Assembles the piano's scene objects under one host and hands them to S_PianoCursedManager
 * through its public fields, which the manager then works with during play. Build makes the host,
 * then the keys, note marks and lights, and hides the host last. The key count and the centring
 * both follow the Keys table. Depths are all offsets from Front, so the layers keep their order if
 * it moves.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Piano;

/// <summary>
/// Builds a floor-piano face on one side of the box: five tall coloured keys along the bottom, each a hand
/// target with a pointer above it, a row of note marks over them, the playing light and the face's own light.
/// </summary>
internal static class PianoFaceBuilder
{
    /// <summary>Note marks in the row: more played keys than this play without a mark.</summary>
    public const int Notes = 8;

    private const float Front = LitFaceParts.Front;
    /// <summary>
    /// Distance between key centres; keys 0.42 wide leave a gap of 0.08.
    /// </summary>
    private const float KeyStep = 0.5f;

    /// <summary>Keys from left to right.</summary>
    public static readonly (PianoColor Kind, Color Color)[] Keys =
    [
        (PianoColor._0_Blue, new Color(0.25f, 0.45f, 1f, 1f)),
        (PianoColor._1_Green, new Color(0.25f, 0.92f, 0.35f, 1f)),
        (PianoColor._3_Yellow, new Color(1f, 0.88f, 0.2f, 1f)),
        (PianoColor._4_Red, new Color(1f, 0.2f, 0.22f, 1f)),
        (PianoColor._5_Violet, new Color(0.75f, 0.3f, 1f, 1f)),
    ];

    public static S_PianoCursedManager Build(Transform side, int boxFace)
    {
        var face = LitFaceParts.Host<S_PianoCursedManager>(side, "PianoFace", BoxyMiniGameType._3_PianoCursed, boxFace);
        var host = face.gameObject;
        BoxyShapes.Part(host.transform, "KeyBed", PrimitiveType.Cube, new Vector3(0f, -0.5f, Front - 0.03f), new Vector3(2.6f, 1.2f, 0.03f), BoxyShapes.Shade(Palette.Ink, 1.5f));

        face.m_PianoCursedTriggerArray = new S_PianoCursedTrigger[Keys.Length];
        var colours = new PianoColorLight_S[Keys.Length];
        for (var i = 0; i < Keys.Length; i++)
        {
            var (kind, color) = Keys[i];
            // Centres the row on 0: with five keys, i - 2 times 0.5 gives -1, -0.5, 0, 0.5 and 1.
            var x = (i - ((Keys.Length - 1) * 0.5f)) * KeyStep;
            face.m_PianoCursedTriggerArray[i] = BuildKey(host.transform, face, kind, color, x);
            // The manager finds this entry by key colour, not by position, for both the playing
            // light and the notes.
            colours[i] = new PianoColorLight_S { m_PianoColorType = kind, m_ColorLight = color };
        }

        face.m_ColorLight = colours;
        face.m_SpriteNotes = BuildNotes(host.transform);

        face.m_Light = LitFaceParts.PointLight(host.transform, "KeyLight", new Vector3(0f, 0f, Front - 1.3f), Color.white, 1.8f);

        // The surrounding light is switched as an object, on while the face plays.
        var around = LitFaceParts.PointLight(host.transform, "FaceLight", new Vector3(0f, 0.9f, Front - 1.8f), new Color(0.85f, 0.8f, 1f, 1f), 1.1f);
        // The manager switches this light only through its object, so the component has to be
        // enabled already or the face would stay dark.
        around.enabled = true;
        around.gameObject.SetActive(false);
        face.m_EvirLight = around.gameObject;

        // The manager starts its playback only while active, so the host must be shown before the
        // face is started.
        host.SetActive(false);
        return face;
    }

    private static S_PianoCursedTrigger BuildKey(Transform host, S_PianoCursedManager face, PianoColor kind, Color color, float x)
    {
        var key = BoxyShapes.Part(host, "Key" + kind, PrimitiveType.Cube, new Vector3(x, -0.5f, Front - 0.08f), new Vector3(0.42f, 1f, 0.1f), BoxyShapes.Shade(color, 0.5f));
        var collider = key.AddComponent<BoxCollider>();
        collider.isTrigger = true;
        // The size is relative to the key's scale: about 0.44 wide and 0.25 deep. Staying below
        // the key step of 0.5 keeps neighbours from overlapping, where one touch could also hit a
        // wrong key and lose the face.
        collider.size = new Vector3(1.05f, 1.02f, 2.5f);
        var trigger = key.AddComponent<S_PianoCursedTrigger>();
        trigger.m_PianoCurseManager = face;
        trigger.m_PianoCursedColor = kind;
        trigger.m_Renderer = key.GetComponent<MeshRenderer>();
        trigger.m_LightUpColor = color;

        // Hung on the host rather than the key, so the key's uneven scale does not stretch it.
        var pointer = BoxyShapes.Empty(host, "Pointer" + kind, new Vector3(x, 0.12f, Front - 0.2f));
        var cone = BoxyShapes.Glow(pointer.transform, "Point", PrimitiveType.Cone, Vector3.Zero, new Vector3(0.16f, 0.24f, 0.16f), Color.white, 0.9f);
        // Turned over to point down at the key, whose top edge is at height 0.
        cone.transform.localRotation = Quaternion.Euler(0f, 0f, 180f);
        pointer.SetActive(false);
        trigger.m_TargetTutorial = pointer;
        return trigger;
    }

    private static S_BoxyPianoNoteController[] BuildNotes(Transform host)
    {
        BoxyShapes.Part(host, "NoteStaff", PrimitiveType.Cube, new Vector3(0f, 0.62f, Front - 0.03f), new Vector3(2.4f, 0.03f, 0.02f), Palette.Stone);
        var notes = new S_BoxyPianoNoteController[Notes];
        for (var i = 0; i < Notes; i++)
        {
            // Eight marks at steps of 0.3 run from -1.05 to 1.05, in the left-to-right order in
            // which the manager fills them.
            var x = (i - ((Notes - 1) * 0.5f)) * 0.3f;
            var note = BoxyShapes.Part(host, "Note" + i, PrimitiveType.Sphere, new Vector3(x, 0.62f, Front - 0.06f), new Vector3(0.2f, 0.2f, 0.05f), S_BoxyPianoNoteController.Gray);
            var controller = note.AddComponent<S_BoxyPianoNoteController>();
            controller.m_NoteRenderer = note.GetComponent<MeshRenderer>();
            // Stays hidden until Func_ColorNote shows it for a played key, so a short turn shows
            // only as many marks as it has keys.
            note.SetActive(false);
            notes[i] = controller;
        }

        return notes;
    }
}
