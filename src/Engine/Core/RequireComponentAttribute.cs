namespace MonsterArcade.Engine.Core;

/// <summary>Components of the listed types are added first when this component is added.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = true)]
public sealed class RequireComponentAttribute : Attribute
{
    public RequireComponentAttribute(Type type)
    {
        Types = [type];
    }

    public RequireComponentAttribute(Type type, Type type2)
    {
        Types = [type, type2];
    }

    public Type[] Types { get; }
}
