/*
 * Builds the two pieces that close the corridor, each laid out from its root at local z = 0
 * towards -Z and ending in a NextModulePos. BuildStart fixes itself in the world and adds the
 * gate, while BuildEnd leaves its root unplaced and adds the finish. Both hand their lamps to the
 * manager, copy its checkpoint manager into the checkpoint they return, and append one point to
 * the track's trigger list. The manager's m_WormCheckPointManager must therefore be set before
 * either is called, and the order of the two calls decides the order of the track points.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>The corridor's fixed pieces: the start with the caterpillar's pen and gate, and the exit.</summary>
public static class WormEnds
{
    /// <summary>Layer of moving scenery (the gate), left out of the navigation bake.</summary>
    public const int MoverLayer = 8;

    public static S_WormModuleMap BuildStart(S_GameWormManager manager, S_DistanceTrackManager track, out S_WormCheckPointController firstCheckPoint)
    {
        var root = new GameObject("ModuleBegin");
        // Raising the root by StartLength puts NextModulePos, which lies the same length down -Z,
        // at world z = 0, where the next piece can join.
        root.transform.position = new Vector3(0f, 0f, WormScene.StartLength);
        Shell(root.transform, WormScene.StartLength);
        // The wall is 0.5 m thick and centred 0.25 m behind the root, so its inner face is flush
        // with z = 0 and takes nothing off the length.
        Box("BackWall", root.transform, new Vector3(0f, Ceiling * 0.5f, 0.25f), new Vector3(Width + 1f, Ceiling, 0.5f), WallColor);
        var map = root.AddComponent<S_WormModuleMap>();
        var next = new GameObject("NextModulePos");
        next.transform.SetParent(root.transform, false);
        next.transform.localPosition = new Vector3(0f, 0f, -WormScene.StartLength);
        map.m_NextModulePos = next.transform;
        manager.Func_AddLights([Lamp(root.transform, new Vector3(0f, 0f, -6f)), Lamp(root.transform, new Vector3(0f, 0f, -19f))]);
        manager.m_LockDoorNetController = Gate(root.transform, -8f);

        // PlayerStart is a world point, so it is converted once the root has been placed. Doing
        // this before the root is moved would shift the checkpoint, the spawn and the track point
        // by StartLength.
        var local = root.transform.InverseTransformPoint(WormScene.PlayerStart);
        firstCheckPoint = Trigger<S_WormCheckPointController>("CheckPointStart", root.transform, local + new Vector3(0f, 0.5f, 0f), new Vector3(Width, 3f, 1f));
        var spawn = new GameObject("PosSpawn");
        spawn.transform.SetParent(root.transform, false);
        spawn.transform.localPosition = local;
        firstCheckPoint.m_PosSpawn = spawn.transform;
        firstCheckPoint.m_WormCheckPointManager = manager.m_WormCheckPointManager;
        track.m_DistanceTrackTriggerList.Add(TrackPoint(root.transform, local, track));
        return map;
    }

    /// <summary>
    /// Everything here is placed in the root's local space, so the caller can move the finished
    /// piece to the end of the track and all of it follows.
    /// </summary>
    public static S_WormModuleMap BuildEnd(S_GameWormManager manager, S_DistanceTrackManager track, out S_WormCheckPointController finalCheckPoint)
    {
        var root = new GameObject("ModuleEnd");
        Shell(root.transform, WormScene.EndLength);
        var map = root.AddComponent<S_WormModuleMap>();
        var next = new GameObject("NextModulePos");
        next.transform.SetParent(root.transform, false);
        next.transform.localPosition = new Vector3(0f, 0f, -WormScene.EndLength);
        map.m_NextModulePos = next.transform;

        var exitGlow = new Color(0.2f, 0.95f, 0.45f, 1f);
        // Centred 0.25 m past the end with a depth of 0.5 m, so the inner face lies exactly at
        // -EndLength.
        Box("ExitWall", root.transform, new Vector3(0f, Ceiling * 0.5f, -WormScene.EndLength - 0.25f), new Vector3(Width + 1f, Ceiling, 0.5f), WallColor);
        // The door is 0.05 m deep and centred 0.02 m in front of the wall face, so its front
        // stands 0.045 m proud and does not flicker against the wall.
        Shape(PrimitiveType.Cube, "ExitDoor", root.transform, new Vector3(0f, 1.2f, -WormScene.EndLength + 0.02f), new Vector3(1.8f, 2.4f, 0.05f), exitGlow, exitGlow);
        Shape(PrimitiveType.Cube, "ExitSign", root.transform, new Vector3(0f, 2.9f, -WormScene.EndLength + 0.05f), new Vector3(1.2f, 0.35f, 0.05f), exitGlow, exitGlow);
        var exitLight = new GameObject("ExitLight").AddComponent<Light>();
        exitLight.transform.SetParent(root.transform, false);
        exitLight.transform.localPosition = new Vector3(0f, 2f, -WormScene.EndLength + 1.5f);
        exitLight.color = exitGlow;
        exitLight.intensity = 1.4f;
        exitLight.range = 9f;
        manager.Func_AddLights([Lamp(root.transform, new Vector3(0f, 0f, -3f))]);

        finalCheckPoint = Trigger<S_WormCheckPointController>("CheckPointFinal", root.transform, new Vector3(0f, 1.5f, -1f), new Vector3(Width, 3f, 1f));
        var spawn = new GameObject("PosSpawn");
        spawn.transform.SetParent(finalCheckPoint.transform, false);
        // Relative to the trigger, which is centred at (0, 1.5, -1), so the spawn ends up at (0,
        // 1.1, -1.5) in the module.
        spawn.transform.localPosition = new Vector3(0f, -0.4f, -0.5f);
        finalCheckPoint.m_PosSpawn = spawn.transform;
        finalCheckPoint.m_WormCheckPointManager = manager.m_WormCheckPointManager;

        // Reaches from 1.25 m to 2.75 m before the exit wall and across the full width, so a
        // player running to the door cannot pass beside it.
        var finish = Trigger<S_WormWInController>("Finish", root.transform, new Vector3(0f, 1.5f, -WormScene.EndLength + 2f), new Vector3(Width, 3f, 1.5f));
        finish.m_GameWormController = manager;
        map.m_WormWinController = finish;
        // Shares the finish trigger's z, so the measured distance ends where the run is won.
        track.m_DistanceTrackTriggerList.Add(TrackPoint(root.transform, new Vector3(0f, 1f, -WormScene.EndLength + 2f), track));
        return map;
    }

    private static S_DistanceTrackTrigger TrackPoint(Transform root, Vector3 local, S_DistanceTrackManager track)
    {
        var point = Trigger<S_DistanceTrackTrigger>("TrackPoint", root, local, new Vector3(Width, 3f, 0.5f));
        point.m_DistanceTrackManager = track;
        return point;
    }

    /// <summary>The pen's net gate at local z; it slides up into the ceiling.</summary>
    private static S_LockDoorNetController Gate(Transform root, float z)
    {
        // The layer belongs to a single object and is not inherited, so the bars and rails below
        // are each given it as well. A part left out would count as fixed scenery in the
        // navigation bake.
        var gate = new GameObject("GateNet") { layer = MoverLayer };
        gate.transform.SetParent(root, false);
        gate.transform.localPosition = new Vector3(0f, Ceiling * 0.5f, z);
        var box = gate.AddComponent<Engine.Physics.BoxCollider>();
        // One box fills the whole opening, so the gaps between the bars cannot be walked through.
        box.size = new Vector3(Width, Ceiling, 0.2f);
        for (var i = 0; i < 9; i++)
        {
            Shape(PrimitiveType.Cylinder, "Bar", gate.transform, new Vector3(-Width * 0.5f + 0.25f + (i * 0.49f), 0f, 0f), new Vector3(0.06f, Ceiling * 0.5f, 0.06f), Palette.Stone).layer = MoverLayer;
        }

        for (var j = 0; j < 4; j++)
        {
            // Four rails at -1.4, -0.45, 0.5 and 1.45 m from the gate's middle. The length goes
            // into the y scale because the quarter turn below lays that axis across the corridor.
            var rail = Shape(PrimitiveType.Cylinder, "Rail", gate.transform, new Vector3(0f, -1.4f + (j * 0.95f), 0f), new Vector3(0.05f, Width * 0.5f, 0.05f), Palette.Stone);
            rail.transform.localRotation = Quaternion.Euler(0f, 0f, 90f);
            rail.layer = MoverLayer;
        }

        // The open position hangs from the root and not from the gate; as a child of the gate it
        // would move away as the gate rises.
        var open = new GameObject("PosOpen");
        open.transform.SetParent(root, false);
        // The closed gate is centred at half the ceiling height, so it travels Ceiling - 0.3 and
        // leaves its lowest 0.3 m showing below the ceiling.
        open.transform.localPosition = new Vector3(0f, Ceiling * 1.5f - 0.3f, z);
        var door = gate.AddComponent<S_LockDoorNetController>();
        door.m_PosOpen = open.transform;
        door.m_TimeOpen = 2f;
        return door;
    }
}
