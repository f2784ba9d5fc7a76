using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Which hooks a component type overrides, so that the others cost it nothing.</summary>
internal static class OverriddenHooks
{
    private static readonly ConcurrentDictionary<Type, Hooks> ByType = new();

    public static Hooks Of(Type type) => ByType.GetOrAdd(type, Inspect);

    private static Hooks Inspect(Type type) => Enum.GetValues<Hooks>()
        .Where(hook => type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []) is { } method
            && method.DeclaringType != typeof(Component))
        .Aggregate(Hooks.None, (all, hook) => all | hook);
}
