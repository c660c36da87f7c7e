/*
 * Builds the track, the two end markers and the train, then fills in the HS_Train component that
 * Build returns. Track and markers hang under the level and stay put, while the engine and wagons
 * hang under the train's own root and move with it. Data is expected to have passed the level
 * table's checks, since the time arrays are indexed without a test.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.HideSeek.Scene;

/// <summary>
/// The long train on its two rails: an engine and flat wagons low enough to step on. The model is built at half
/// length along x, because the train shows its direction by an x scale of 2 or -2.
/// </summary>
public static class HS_TrainRig
{
    public const float WagonLength = 3f;
    public const float Gauge = 1.2f;

    private static readonly Color Rail = new(0.45f, 0.46f, 0.5f, 1f);
    private static readonly Color Sleeper = new(0.42f, 0.3f, 0.2f, 1f);
    private static readonly Color Deck = new(0.95f, 0.75f, 0.25f, 1f);
    private static readonly Color Engine = new(0.85f, 0.22f, 0.2f, 1f);

    public static HS_Train Build(Transform level, HS_TrainData data)
    {
        // The engine counts as one more wagon length: three wagons give 12 m.
        var length = WagonLength * (data.wagons + 1);
        var track = new GameObject("Track");
        track.transform.SetParent(level, false);
        // The ends in the data are where the train's centre stops, so the rails reach half a train
        // further plus 1 m. With ends at -10 and 10 and a 12 m train, they run from -17 to 17.
        var from = data.xFrom - (length / 2f) - 1f;
        var to = data.xTo + (length / 2f) + 1f;
        for (var side = -1; side <= 1; side += 2)
        {
            Primitives.Create(PrimitiveType.Cube, "Rail", track.transform, new Vector3((from + to) / 2f, 0.05f, data.z + (side * Gauge / 2f)), new Vector3(to - from, 0.08f, 0.1f), Rail);
        }

        for (var x = from; x <= to; x += 0.9f)
        {
            Primitives.Create(PrimitiveType.Cube, "Sleeper", track.transform, new Vector3(x, 0.02f, data.z), new Vector3(0.25f, 0.03f, Gauge + 0.6f), Sleeper);
        }

        // Must not be children of the train, or the targets would travel along with it.
        var end1 = Marker("TrackEnd1", level, new Vector3(data.xFrom, 0f, data.z));
        var end2 = Marker("TrackEnd2", level, new Vector3(data.xTo, 0f, data.z));
        var root = new GameObject("Train") { layer = HS_Layers.Train };
        root.transform.SetParent(level, false);
        root.transform.localPosition = new Vector3(data.xFrom, 0f, data.z);
        root.transform.localScale = new Vector3(2f, 1f, 1f);

        // Half lengths along x: the scale of 2 makes them whole. The engine leads at +x.
        var half = WagonLength / 2f;
        // Halved twice: once from the centre to the nose, once for the root's scale. A 12 m train
        // gives 3, which the scale turns into 6 m.
        var front = (length / 2f) / 2f;
        BF_CharacterRig.Part(PrimitiveType.Cube, "Engine", root.transform, new Vector3(front - (half / 2f), 0.7f, 0f), new Vector3(half * 0.95f, 1.2f, Gauge + 0.3f), Engine);
        BF_CharacterRig.Part(PrimitiveType.Cube, "Cab", root.transform, new Vector3(front - (half * 0.8f), 1.6f, 0f), new Vector3(half * 0.35f, 0.7f, Gauge + 0.3f), Palette.Ink);
        BF_CharacterRig.Part(PrimitiveType.Cylinder, "Chimney", root.transform, new Vector3(front - (half * 0.2f), 1.6f, 0f), new Vector3(0.2f, 0.5f, 0.4f), Palette.Ink);
        for (var i = 0; i < data.wagons; i++)
        {
            // Wagons follow behind the engine towards -x. With three of them, local centres are
            // 0.75, -0.75 and -2.25, so the last one ends at -3, matching the nose at 3.
            var x = front - half - (half * (i + 0.5f));
            BF_CharacterRig.Part(PrimitiveType.Cube, "Wagon", root.transform, new Vector3(x, 0.1f, 0f), new Vector3(half * 0.92f, 0.08f, Gauge + 0.5f), Deck);
            for (var side = -1; side <= 1; side += 2)
            {
                BF_CharacterRig.Part(PrimitiveType.Cube, "Rim", root.transform, new Vector3(x, 0.22f, side * ((Gauge / 2f) + 0.25f)), new Vector3(half * 0.92f, 0.18f, 0.08f), Lighter(Deck));
            }

            for (var w = -1; w <= 1; w += 2)
            {
                // The turn lays the cylinder's axis along z. Its x size is 0.2 against 0.4 because
                // the root doubles x, which makes the wheel round. Wheels are built on the +z
                // side.
                BF_CharacterRig.Part(PrimitiveType.Cylinder, "Wheel", root.transform, new Vector3(x + (w * half * 0.3f), 0.15f, (Gauge / 2f) + 0.1f), new Vector3(0.2f, 0.05f, 0.4f), Palette.Ink).transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
            }
        }

        var train = root.AddComponent<HS_Train>();
        train.trans1 = end1;
        train.trans2 = end2;
        train.timeMove = new Vector2(data.timeMove[0], data.timeMove[1]);
        train.timeStay = new Vector2(data.timeStay[0], data.timeStay[1]);
        // A quarter of the length is half the train in the model's halved units, equal to front
        // above. The 0.9 across reaches just past the rims' outer faces at 0.89.
        train.deckHalfSize = new Vector3(length / 4f, 1f, (Gauge / 2f) + 0.3f);
        // Limits riders to hiders, the player and seekers, so walls and furniture can't be picked
        // up.
        train.riderMask = new Engine.Core.LayerMask(HS_Layers.ActorMask);
        return train;
    }

    private static Transform Marker(string name, Transform parent, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        return go.transform;
    }

    private static Color Lighter(Color c) => new(Math.Min(1f, c.r + 0.1f), Math.Min(1f, c.g + 0.1f), Math.Min(1f, c.b + 0.1f), 1f);
}
