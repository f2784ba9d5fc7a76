/*
 * Lists, for each type, the marked members from the topmost base class down, searching by
 * reflection once and answering later calls from a cache shared across threads.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Injection;

/// <summary>Finds what is marked <see cref="InjectAttribute"/>: base class before subclass, fields before methods.</summary>
internal static class InjectionPoints
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the recursive call on the base type, so none is
    /// listed twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> ByType = new();

    public static MemberInfo[] Of(Type type) => ByType.GetOrAdd(type, Find);

    private static MemberInfo[] Find(Type type) =>
    [
        .. type.BaseType is { } parent ? Of(parent) : [],
        .. type.GetFields(Declared).Where(IsMarked),
        .. type.GetMethods(Declared).Where(IsMarked),
    ];

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);
}
