using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Framework.Rig;

/// <summary>
/// Keeps a hand's fist round while the arm under it stretches: it undoes the hand's depth stretch on its own scale.
/// Only the look; the hand's trigger stretches with the arm.
/// </summary>
public sealed class HandFist : MonoBehaviour
{
    /// <summary>The fist's local scale while the hand is at rest.</summary>
    public Vector3 restScale = Vector3.One;

    protected override void LateUpdate()
    {
        var hand = transform.parent;
        if (hand is null)
        {
            return;
        }

        var stretch = hand.localScale.Z / S_HandController.RestScale.Z;
        if (stretch > 0.0001f)
        {
            transform.localScale = new Vector3(restScale.X, restScale.Y, restScale.Z / stretch);
        }
    }
}
