namespace Engine.Scenes;

/// <summary>
/// Marks a field or auto-property that a scene author fills. Copies of an object get its settings and nothing else.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SettingAttribute : Attribute;
