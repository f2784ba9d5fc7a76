using System.Reflection;

namespace Engine.Platform;

/// <summary>One marked member of an options object.</summary>
internal sealed class DebugOption(object owner, MemberInfo member, DebugOptionAttribute mark)
{
    public DebugOptionAttribute Mark => mark;

    public string Label => mark.Label ?? member.Name;

    public bool IsAction => member is MethodInfo;

    public Type ValueType => Property.PropertyType;

    public object Value
    {
        get => Property.GetValue(owner)!;
        set => Property.SetValue(owner, value);
    }

    private PropertyInfo Property => (PropertyInfo)member;

    /// <summary>The properties and then the actions, each in the order in which they are declared.</summary>
    public static IEnumerable<DebugOption> AllOf(object owner) =>
        from member in owner.GetType().GetMembers()
        let mark = member.GetCustomAttribute<DebugOptionAttribute>()
        where mark is not null
        orderby member is MethodInfo, member.MetadataToken
        select new DebugOption(owner, member, mark);

    public void Run() => ((MethodInfo)member).CreateDelegate<Action>(owner)();

    /// <summary>Moves an enumeration on to a neighbouring member, round the ends.</summary>
    public void Cycle(int direction)
    {
        var members = Enum.GetValues(ValueType);
        int place = Math.Max(Array.IndexOf(members, Value), 0);
        Value = members.GetValue((place + direction + members.Length) % members.Length)!;
    }
}
