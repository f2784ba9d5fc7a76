/*
 * Copying a tree takes two passes: CopyShape builds each object with blank components and notes
 * source and twin in _twins, then CopyFields fills those components. The map has to be complete
 * first, so that a reference to a later sibling also finds its twin. CopyValue decides whether a
 * value is shared, swapped for its twin or copied in depth. An asset has no shape, so its copy
 * goes straight to CopyFields. Each copy gets its own Copier, while the static caches keep what
 * reflection found per type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>Deep copies of object trees and data assets.</summary>
internal sealed class Copier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsToCopy = new();
    /// <summary>
    /// True where a value can be reused as it stands: a struct of three floats can, a struct that
    /// holds a list cannot.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> SharedTypes = new();

    private readonly Dictionary<EngineObject, EngineObject> _twins = new(ReferenceEqualityComparer.Instance);

    public static SceneObject CopyTree(SceneObject root)
    {
        var copier = new Copier();
        var copy = copier.CopyShape(root, parent: null);
        foreach (var (source, twin) in copier._twins)
        {
            // A Transform is passed over because CopyShape has already carried its pose across.
            if (source is Component and not Transform)
                copier.CopyFields(source, twin);
        }

        return copy;
    }

    public static DataAsset CopyAsset(DataAsset asset)
    {
        var copy = (DataAsset)Activator.CreateInstance(asset.GetType(), nonPublic: true)!;
        // The twin map is empty here, so engine objects that the asset refers to stay shared, even
        // the asset itself.
        new Copier().CopyFields(asset, copy);
        return copy;
    }

    /// <summary>A struct counts only if nothing in it could point into the tree.</summary>
    private static bool IsShared(Type type) => SharedTypes.GetOrAdd(type, static type => type.IsValueType
        ? type.IsPrimitive || FindFields(type).All(field => IsShared(field.FieldType))
        : type == typeof(string) || type.IsAssignableTo(typeof(Delegate)));

    /// <summary>An engine object's settings, or every field of a plain record.</summary>
    private static FieldInfo[] FindFields(Type type)
    {
        bool settingsOnly = type.IsAssignableTo(typeof(EngineObject));
        var fields = new List<FieldInfo>();
        // GetFields on a derived type leaves out the private fields of its bases, so each level is
        // asked for its own.
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(Declared).Where(field => !settingsOnly || IsSetting(field)));
        return [.. fields];
    }

    /// <summary>
    /// For "&lt;Speed&gt;k__BackingField" the slice yields "Speed", and the attribute is then
    /// sought on that property, not on its storage.
    /// </summary>
    private static bool IsSetting(FieldInfo field)
    {
        // The compiler names a property's storage "<Property>k__BackingField".
        MemberInfo? member = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : field;
        return member?.IsDefined(typeof(SettingAttribute)) == true;
    }

    private SceneObject CopyShape(SceneObject source, Transform? parent)
    {
        var twin = new SceneObject(source.Name) { Tag = source.Tag };
        twin.Transform.LocalPosition = source.Transform.LocalPosition;
        twin.Transform.LocalRotation = source.Transform.LocalRotation;
        twin.Transform.LocalScale = source.Transform.LocalScale;
        twin.SetActive(source.IsActiveSelf);
        twin.Transform.Link(parent);
        // Needs the parent that Link has just set. The copy belongs to no scene yet, so nothing
        // wakes.
        twin.SettleUnderParent();
        _twins[source] = twin;
        _twins[source.Transform] = twin.Transform;

        for (int i = 0; i < source.Components.Count; i++)
        {
            var blank = (Component)Activator.CreateInstance(source.Components[i].GetType(), nonPublic: true)!;
            // Attach, unlike Add, does not call AfterSettingsWritten, which must wait until
            // CopyFields has filled the blank.
            twin.Attach(blank);
            _twins[source.Components[i]] = blank;
        }

        for (int i = 0; i < source.Transform.ChildCount; i++)
            CopyShape(source.Transform.Child(i).SceneObject, twin.Transform);
        return twin;
    }

    private void CopyFields(object source, object twin)
    {
        (source as ISettingsAware)?.BeforeSettingsRead();
        foreach (var field in FieldsToCopy.GetOrAdd(source.GetType(), FindFields))
            field.SetValue(twin, CopyValue(field.GetValue(source)));
        (twin as ISettingsAware)?.AfterSettingsWritten();
    }

    private object? CopyValue(object? value)
    {
        if (value is null || IsShared(value.GetType()))
            return value;

        switch (value)
        {
            case EngineObject engineObject:
                // Inside the tree this gives the twin; anything outside it, such as an asset, is
                // kept as the same object.
                return _twins.GetValueOrDefault(engineObject, engineObject);

            case Array array:
                var arrayCopy = (IList)array.Clone();
                // Clone copied only the references, so each element still has to be replaced by
                // its own copy.
                for (int i = 0; i < arrayCopy.Count; i++)
                    arrayCopy[i] = CopyValue(arrayCopy[i]);
                return arrayCopy;

            case IList { IsReadOnly: false } list:
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                for (int i = 0; i < list.Count; i++)
                    listCopy.Add(CopyValue(list[i]));
                return listCopy;

            default:
                // No constructor runs, so a record needs none without parameters; CopyFields then
                // sets all its instance fields.
                object record = RuntimeHelpers.GetUninitializedObject(value.GetType());
                CopyFields(value, record);
                return record;
        }
    }
}
