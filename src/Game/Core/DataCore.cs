using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core;

/// <summary>A scene component without behaviour, kept so that scenes can carry it.</summary>
public sealed class DataCore : MonoBehaviour
{
}
