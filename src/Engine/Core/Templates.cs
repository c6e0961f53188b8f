using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace BubbleReef.Engine.Core;

/// <summary>
/// Copies of object templates. Every object and component of the template is copied; a field
/// that points into the template (an object or a component, alone or in an array or list)
/// points at the matching part of the copy. Containers of plain values are copied too, so a
/// copy never shares its lists with the template.
/// </summary>
public static class Templates
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_fields = new();

    /// <summary>Copies the template under the parent (or as a root of the active scene).</summary>
    public static SceneObject Instantiate(SceneObject template, SceneObject? parent = null)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, map);
        foreach (var pair in map)
        {
            if (pair.Value is Component c) Remap(c, map);
        }
        foreach (var pair in map)
        {
            if (pair.Value is Component c) c.OnCopied();
        }
        var runtime = Runtime.Current;
        runtime.Lifecycle.BeginBuild();
        try
        {
            if (parent != null) copy.SetParent(parent);
            else runtime.Scenes.ActiveScene?.Add(copy);
        }
        finally
        {
            runtime.Lifecycle.EndBuild();
        }
        return copy;
    }

    /// <summary>Copies the template and places it at a world position.</summary>
    public static SceneObject Instantiate(SceneObject template, System.Numerics.Vector3 worldPosition, SceneObject? parent = null)
    {
        var copy = Instantiate(template, parent);
        copy.Position = worldPosition;
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source, Dictionary<object, object> map)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            LocalPosition = source.LocalPosition,
            LocalEulerAngles = source.LocalEulerAngles,
            LocalScale = source.LocalScale,
        };
        if (!source.ActiveSelf) copy.SetActive(false);
        map[source] = copy;
        foreach (var c in source.Components)
        {
            var cc = c.CloneRaw();
            map[c] = cc;
            copy.AddComponent(cc);
        }
        foreach (var child in source.Children)
        {
            var childCopy = CopyTree(child, map);
            childCopy.SetParent(copy);
        }
        return copy;
    }

    private static void Remap(Component c, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(c.GetType()))
        {
            var value = f.GetValue(c);
            if (value == null) continue;
            var remapped = RemapValue(value, map);
            // A struct comes back as the same box with its fields remapped: write it back.
            if (!ReferenceEquals(remapped, value) || f.FieldType.IsValueType) f.SetValue(c, remapped);
        }
    }

    private static object RemapValue(object value, Dictionary<object, object> map)
    {
        if (value is SceneObject || value is Component)
            return map.TryGetValue(value, out var mapped) ? mapped : value;
        if (value is string) return value;
        if (value is ITemplateCopy own) return own.CopyForTemplate(v => RemapValue(v, map));
        if (value.GetType().IsValueType)
        {
            foreach (var f in FieldsOf(value.GetType()))
            {
                if (f.GetValue(value) is { } inner) f.SetValue(value, RemapValue(inner, map));
            }
            return value;
        }
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            var element = array.GetType().GetElementType()!;
            if (!element.IsValueType || HoldsReferences(element))
                for (int i = 0; i < copy.Length; i++)
                    if (copy.GetValue(i) is { } item) copy.SetValue(RemapValue(item, map), i);
            return copy;
        }
        if (value is IList list && value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
            foreach (var item in list) copy.Add(item == null ? null : RemapValue(item, map));
            return copy;
        }
        return value;
    }

    // The fields of a component (or of a struct held by one) that may point into the template.
    private static FieldInfo[] FieldsOf(Type type) => s_fields.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var x = t; x != null && x != typeof(Component); x = x.BaseType)
        {
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var ft = f.FieldType;
                if (ft.IsValueType)
                {
                    if (ft != t && HoldsReferences(ft)) fields.Add(f);
                    continue;
                }
                if (f.IsInitOnly && !ft.IsArray && !IsList(ft) && !typeof(SceneObject).IsAssignableFrom(ft) && !typeof(Component).IsAssignableFrom(ft)
                    && !typeof(ITemplateCopy).IsAssignableFrom(ft)) continue;
                if (ft == typeof(string) || typeof(Delegate).IsAssignableFrom(ft)) continue;
                fields.Add(f);
            }
        }
        return fields.ToArray();
    });

    /// <summary>True for a struct with a field (at any depth) that can point at an object or a component.</summary>
    private static bool HoldsReferences(Type type) => s_holdsReferences.GetOrAdd(type, static t =>
    {
        if (!t.IsValueType || t.IsPrimitive || t.IsEnum) return false;
        foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var ft = f.FieldType;
            if (ft == t) continue;
            if (typeof(SceneObject).IsAssignableFrom(ft) || typeof(Component).IsAssignableFrom(ft) || ft.IsArray || IsList(ft)) return true;
            if (ft.IsValueType && HoldsReferences(ft)) return true;
        }
        return false;
    });

    private static readonly ConcurrentDictionary<Type, bool> s_holdsReferences = new();

    private static bool IsList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);
}
