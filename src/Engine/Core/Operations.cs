/*
 * Turns an operation name into a direct delegate call on a component. Has, both Invoke overloads,
 * Prepare and CreateRoutine go through Find, which asks a process-wide cache and runs Build on a
 * miss. Build scans the type's methods by reflection and fills an Entry with one delegate per
 * supported signature, made by the Bind and Wrap pairs. Invoke then picks the slot that suits the
 * call and hands routine bodies to the target's StartRoutine. EventArgument carries the value,
 * with its numeric forms converted beforehand.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace BubbleReef.Engine.Core;

/// <summary>
/// Calls public operations of components by name (scheduled calls, animation events, buttons
/// wired by name). Each (type, name) is looked up once and kept as a delegate, so a call costs
/// no reflection and no allocation.
/// </summary>
public static class Operations
{
    /// <summary>
    /// One slot per supported signature, so overloads sharing a name live side by side in one
    /// entry. Build drops an entry with no filled slot, so a non-null Entry can be called in at
    /// least one form.
    /// </summary>
    private sealed class Entry
    {
        public Action<Component>? NoArg;
        public Action<Component, int>? IntArg;
        public Action<Component, float>? FloatArg;
        public Action<Component, string>? StringArg;
        public Func<Component, IEnumerator<Wait>>? Routine;
        public Func<Component, string, IEnumerator<Wait>>? RoutineWithString;
    }

    /// <summary>
    /// Null is stored too, so a name the type lacks is scanned for once and not on each call. The
    /// key is the target's runtime type: a derived class gets its own entry even for an inherited
    /// operation.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Entry?> s_cache = new();

    /// <summary>True when the component has a public operation with this name.</summary>
    public static bool Has(Component target, string name) => Find(target.GetType(), name) != null;

    /// <summary>Calls the operation with no argument (or its routine form). False when there is none.</summary>
    public static bool Invoke(Component target, string name)
    {
        var e = Find(target.GetType(), name);
        if (e == null) return false;
        try
        {
            // The order decides which overload wins: a plain method goes before a routine, and one
            // that needs a value comes last and receives zero or empty text. A routine that takes
            // a string is started only through the overload with an argument.
            if (e.NoArg != null) e.NoArg(target);
            else if (e.Routine != null) target.StartRoutine(e.Routine(target), name);
            else if (e.IntArg != null) e.IntArg(target, 0);
            else if (e.FloatArg != null) e.FloatArg(target, 0f);
            else if (e.StringArg != null) e.StringArg(target, "");
            else return false;
        }
        catch (Exception ex)
        {
            // A failing operation is logged and the caller carries on. The result is still true,
            // because it tells whether an operation was found, not whether it succeeded.
            Log.Exception(ex, target);
        }
        return true;
    }

    /// <summary>Calls the operation with the argument that fits its parameter (int, float, string or none).</summary>
    public static bool Invoke(Component target, string name, in EventArgument arg)
    {
        var e = Find(target.GetType(), name);
        if (e == null) return false;
        try
        {
            // Exact matches of kind and parameter come first, then forms that ignore the value or
            // take its text, and last the numeric and text conversions. For example, Of(2.7f) sent
            // to an operation that only takes an int misses the first three tests and arrives as
            // 2, while an int sent to a string-only operation arrives as empty text.
            if (e.StringArg != null && arg.Kind == EventArgumentKind.String) e.StringArg(target, arg.Text ?? "");
            else if (e.IntArg != null && arg.Kind == EventArgumentKind.Int) e.IntArg(target, arg.Int);
            else if (e.FloatArg != null && arg.Kind == EventArgumentKind.Float) e.FloatArg(target, arg.Float);
            else if (e.NoArg != null) e.NoArg(target);
            else if (e.RoutineWithString != null) target.StartRoutine(e.RoutineWithString(target, arg.Text ?? ""), name);
            else if (e.Routine != null) target.StartRoutine(e.Routine(target), name);
            else if (e.IntArg != null) e.IntArg(target, arg.Int);
            else if (e.FloatArg != null) e.FloatArg(target, arg.Float);
            else if (e.StringArg != null) e.StringArg(target, arg.Text ?? "");
            else return false;
        }
        catch (Exception ex)
        {
            Log.Exception(ex, target);
        }
        return true;
    }

    /// <summary>Looks the operation up on each component of the object ahead of its first call.</summary>
    public static void Prepare(SceneObject obj, string name)
    {
        var components = obj.Components;
        // The result is dropped on purpose: the call only fills the cache, so the reflection cost
        // falls here instead of in the middle of play.
        for (int i = 0; i < components.Count; i++) Find(components[i].GetType(), name);
    }

    /// <summary>The body of the routine operation with this name, or null.</summary>
    public static IEnumerator<Wait>? CreateRoutine(Component target, string name)
    {
        // Covers the parameterless routine form alone. The body is returned unstarted, so the
        // caller has to run it or hand it to a runner.
        var e = Find(target.GetType(), name);
        return e?.Routine?.Invoke(target);
    }

    /// <summary>
    /// The static lambda captures nothing, so a cache hit allocates no closure. Threads that miss
    /// together may each run Build, but the dictionary keeps a single result for them all.
    /// </summary>
    private static Entry? Find(Type type, string name) => s_cache.GetOrAdd((type, name), static key => Build(key.Item1, key.Item2));

    private static Entry? Build(Type type, string name)
    {
        Entry? entry = null;
        // Non-public methods are included, so private and protected handlers can be called by
        // name. Reflection does not return the private methods of a base class here, so those stay
        // out of reach from a derived type.
        foreach (var m in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
        {
            // A generic method definition has no concrete signature to bind a delegate to, so it
            // is passed over.
            if (m.Name != name || m.IsGenericMethodDefinition) continue;
            var ps = m.GetParameters();
            entry ??= new Entry();
            // Types are compared exactly: a bool or enum parameter, or a return type other than
            // void or IEnumerator<Wait>, fills no slot. With ??= the first match keeps the slot.
            if (ps.Length == 0 && m.ReturnType == typeof(void)) entry.NoArg ??= Bind0(m);
            else if (ps.Length == 0 && m.ReturnType == typeof(IEnumerator<Wait>)) entry.Routine ??= BindRoutine(m);
            else if (ps.Length == 1 && m.ReturnType == typeof(IEnumerator<Wait>) && ps[0].ParameterType == typeof(string)) entry.RoutineWithString ??= BindRoutineString(m);
            else if (ps.Length == 1 && m.ReturnType == typeof(void))
            {
                var p = ps[0].ParameterType;
                if (p == typeof(int)) entry.IntArg ??= Bind1<int>(m);
                else if (p == typeof(float)) entry.FloatArg ??= Bind1<float>(m);
                else if (p == typeof(string)) entry.StringArg ??= Bind1<string>(m);
            }
        }
        // The entry is created on a name match, before the signature is known, so it can still be
        // empty here. Returning null makes Has and Invoke treat an unsupported signature like a
        // missing name.
        if (entry is { NoArg: null, IntArg: null, FloatArg: null, StringArg: null, Routine: null, RoutineWithString: null }) return null;
        return entry;
    }

    // Open-instance delegates over the declaring type, wrapped once so the call site needs no cast by reflection.
    private static Action<Component> Bind0(MethodInfo m) =>
        (Action<Component>)typeof(Operations).GetMethod(nameof(Wrap0), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(m.DeclaringType!).Invoke(null, new object[] { m })!;

    /// <summary>
    /// Wrap1 is closed over the declaring type, known only at run time, hence the one reflective
    /// call. For an operation inherited from a base class, TC is that base class and the delegate
    /// accepts the derived component.
    /// </summary>
    private static Action<Component, T> Bind1<T>(MethodInfo m) =>
        (Action<Component, T>)typeof(Operations).GetMethod(nameof(Wrap1), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(m.DeclaringType!, typeof(T)).Invoke(null, new object[] { m })!;

    private static Func<Component, IEnumerator<Wait>> BindRoutine(MethodInfo m) =>
        (Func<Component, IEnumerator<Wait>>)typeof(Operations).GetMethod(nameof(WrapRoutine), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(m.DeclaringType!).Invoke(null, new object[] { m })!;

    private static Func<Component, string, IEnumerator<Wait>> BindRoutineString(MethodInfo m) =>
        (Func<Component, string, IEnumerator<Wait>>)typeof(Operations).GetMethod(nameof(WrapRoutineString), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(m.DeclaringType!).Invoke(null, new object[] { m })!;

    private static Action<Component> Wrap0<TC>(MethodInfo m) where TC : class
    {
        // The delegate is open over its instance: the target is passed at each call, so one
        // delegate serves all components of the type. The cast goes through object because C#
        // allows no direct conversion from Component to TC.
        var d = m.CreateDelegate<Action<TC>>();
        return c => d((TC)(object)c);
    }

    private static Action<Component, T> Wrap1<TC, T>(MethodInfo m) where TC : class
    {
        var d = m.CreateDelegate<Action<TC, T>>();
        return (c, a) => d((TC)(object)c, a);
    }

    private static Func<Component, IEnumerator<Wait>> WrapRoutine<TC>(MethodInfo m) where TC : class
    {
        var d = m.CreateDelegate<Func<TC, IEnumerator<Wait>>>();
        return c => d((TC)(object)c);
    }

    private static Func<Component, string, IEnumerator<Wait>> WrapRoutineString<TC>(MethodInfo m) where TC : class
    {
        var d = m.CreateDelegate<Func<TC, string, IEnumerator<Wait>>>();
        return (c, s) => d((TC)(object)c, s);
    }
}

/// <summary>
/// None comes first so that a default EventArgument has this kind.
/// </summary>
public enum EventArgumentKind : byte { None, Int, Float, String }

/// <summary>The parameter an animation event or a wired call passes to an operation.</summary>
public readonly struct EventArgument
{
    public readonly EventArgumentKind Kind;
    public readonly int Int;
    public readonly float Float;
    public readonly string? Text;

    private EventArgument(EventArgumentKind kind, int i, float f, string? s)
    {
        Kind = kind;
        Int = i;
        Float = f;
        Text = s;
    }

    public static EventArgument None => default;
    /// <summary>
    /// Both numeric fields are filled so that Invoke can fall back to the other type without
    /// converting: Of(3) also carries 3f.
    /// </summary>
    public static EventArgument Of(int value) => new(EventArgumentKind.Int, value, value, null);
    /// <summary>
    /// The cast cuts toward zero: 2.7 becomes 2 and -2.7 becomes -2.
    /// </summary>
    public static EventArgument Of(float value) => new(EventArgumentKind.Float, (int)value, value, null);
    public static EventArgument Of(string value) => new(EventArgumentKind.String, 0, 0, value);
}
