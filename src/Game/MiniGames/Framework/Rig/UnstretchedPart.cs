using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Framework.Rig;

/// <summary>
/// Keeps a part of a hand (the fist, the cuff) its own size while the arm under it stretches: it undoes the hand's
/// depth stretch on the one of its own axes that lies along the hand's depth. Only the look; the trigger stretches.
/// </summary>
public sealed class UnstretchedPart : MonoBehaviour
{
    /// <summary>The part's local scale while the hand is at rest.</summary>
    public Vector3 restScale = Vector3.One;

    /// <summary>Which local axis of the part (0 x, 1 y, 2 z) lies along the hand's depth. Default 2.</summary>
    public int depthAxis = 2;

    protected override void LateUpdate()
    {
        var hand = transform.parent;
        if (hand is null)
        {
            return;
        }

        var stretch = hand.localScale.Z / S_HandController.RestScale.Z;
        if (stretch <= 0.0001f)
        {
            return;
        }

        var scale = restScale;
        switch (depthAxis)
        {
            case 0:
                scale.X /= stretch;
                break;
            case 1:
                scale.Y /= stretch;
                break;
            default:
                scale.Z /= stretch;
                break;
        }

        transform.localScale = scale;
    }
}
