using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

/// <summary>Counts how often a popup was opened.</summary>
internal sealed class OpenCounter : MonoBehaviour
{
    public int opens;

    protected override void OnEnable() => opens++;
}
