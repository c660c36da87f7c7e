namespace MonsterArcade.Engine.Core;

/// <summary>Marks a non-public field as part of a component's data: it is copied when the object is cloned.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
