namespace MonsterArcade.Game.Modes.AI;

// The markers the monsters' tuning fields carry; the file holds them under a plain name of its own.

/// <summary>Marks a field meant to be watched while tuning a monster; it does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InspectorFieldAttribute : Attribute;
