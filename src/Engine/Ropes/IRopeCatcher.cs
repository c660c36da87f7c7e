using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// Something on a collider that takes ropes in order: a rope whose <see cref="Rope.indexRope"/> equals
/// <see cref="indexRope"/> touching the collider stops colliding and hands itself over once.
/// </summary>
public interface IRopeCatcher
{
    /// <summary>The index of the rope this catcher takes next.</summary>
    int indexRope { get; }

    void ActionHoldHand(GameObject rope);
}
