/*
 * Builds both camera objects and wires them so that one view is live at a time. The orbit rig
 * comes first, because the end camera needs its Blue_FreeLook: it watches that component each
 * frame and switches its own lens on when the component goes inactive.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

/// <summary>The two cameras: the orbit camera behind the player, steered by the drag, and the end camera it hands over to.</summary>
public static class Blue_CameraRig
{
    private static readonly Color Sky = new(0.55f, 0.75f, 0.95f, 1f);

    public static Blue_CameraController Build(Transform player)
    {
        var rig = new GameObject("Main Camera") { tag = "MainCamera" };
        var lens = rig.AddComponent<Camera>();
        lens.fieldOfView = 60f;
        lens.nearClipPlane = 0.1f;
        lens.clearFlags = CameraClearFlags.SolidColor;
        lens.backgroundColor = Sky;
        rig.AddComponent<Engine.Audio.AudioListener>();
        var look = rig.AddComponent<Blue_FreeLook>();
        look.follow = player;
        look.lookAt = player;
        look.lens = lens;
        var controller = rig.AddComponent<Blue_CameraController>();
        controller.freeLook = look;
        rig.AddComponent<Blue_CameraSwitcher>();

        var end = new GameObject("LoseCamera");
        var endLens = end.AddComponent<Camera>();
        endLens.fieldOfView = 50f;
        endLens.clearFlags = CameraClearFlags.SolidColor;
        endLens.backgroundColor = Sky;
        // Off from the start, so the main camera has the view until Blue_LoseCam first sets this
        // flag in LateUpdate.
        endLens.enabled = false;
        var lose = end.AddComponent<Blue_LoseCam>();
        lose.lens = endLens;
        lose.lookAt = player;
        lose.freeLook = look;
        // A fallback place: it holds until Preparing finds the victory spot, and stays in use if
        // the scene has none.
        end.transform.position = new Vector3(0f, 6f, -10f);
        return controller;
    }
}
