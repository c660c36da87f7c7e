using System.Reflection;

namespace MonsterArcade.Engine.Core;

/// <summary>A method that receives a message by name, with its one parameter's type (null for none).</summary>
internal sealed record MessageTarget(string Name, MethodInvoker Invoker, Type? ParameterType);
