namespace MonsterArcade.Game.Modes.AI;

/// <summary>Marks a field meant to be watched while tuning a monster; it does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InspectorFieldAttribute : Attribute;
