using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrosk.Platform;

/// <summary>The recurring callbacks of a component.</summary>
[Flags]
internal enum Steps { None = 0, Physics = 1, Frame = 2, Late = 4 }

/// <summary>
/// Knows which steps each class overrides, so that the thousands of components that have none cost nothing per frame.
/// </summary>
internal static class StepTable
{
    private const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, Steps> Known = new();

    public static Steps Of(Type type) => Known.GetOrAdd(type, static type =>
        IfOverridden(type, "OnPhysicsStep", Steps.Physics)
        | IfOverridden(type, "OnFrame", Steps.Frame)
        | IfOverridden(type, "OnLateFrame", Steps.Late));

    private static Steps IfOverridden(Type type, string method, Steps step) =>
        type.GetMethod(method, Protected, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? Steps.None : step;
}
