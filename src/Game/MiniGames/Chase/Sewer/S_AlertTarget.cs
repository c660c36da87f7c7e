using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>While enabled, the HUD's edge pointer shows where this monster is.</summary>
public sealed class S_AlertTarget : MonoBehaviour
{
    private static readonly List<S_AlertTarget> Live = [];

    /// <summary>The enabled targets of the running scene.</summary>
    public static IReadOnlyList<S_AlertTarget> Enabled => Live;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
