using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>How the course's triggers recognise the runner.</summary>
public static class ParkourTags
{
    public const string Player = "Player";

    /// <summary>The runner behind a collider (its body's object), or null for anything else.</summary>
    public static PlayerParKourController? Runner(Collider other)
    {
        var go = other.attachedRigidbody?.gameObject ?? other.gameObject;
        return go.CompareTag(Player) ? go.GetComponent<PlayerParKourController>() : null;
    }
}
