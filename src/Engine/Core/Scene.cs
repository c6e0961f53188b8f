/*
 * Holds a scene's object trees through an ordered list of roots. Only a root stores its scene in
 * _scene; objects below it find the scene by climbing to their root, so AddRoot and RemoveRoot
 * must keep the list and that field in step. SceneObject.SetParent and SceneManager.Keep use these
 * two directly, while Add also tells the lifecycle when the scene is loaded. Searches walk the
 * roots in order and go depth first.
 */
namespace BubbleReef.Engine.Core;

/// <summary>A loaded scene: a name and its root objects, in order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(Runtime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
    }

    public string Name { get; }
    public Runtime Runtime { get; }
    /// <summary>
    /// SceneManager sets this before the builder runs and clears it before the old roots are
    /// destroyed. SceneObject.IsLive depends on it.
    /// </summary>
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Creates a root object in this scene.</summary>
    public SceneObject CreateObject(string name)
    {
        var obj = new SceneObject(name);
        Add(obj);
        return obj;
    }

    /// <summary>Puts a parentless object into this scene as a root.</summary>
    public void Add(SceneObject obj)
    {
        // SetParent(null) makes the object a root of the scene it was in. If that is this scene,
        // the next test returns, which keeps it from being listed twice.
        if (obj.Parent != null) obj.SetParent(null);
        if (obj._scene == this) return;
        obj._scene?.RemoveRoot(obj);
        AddRoot(obj);
        if (IsLoaded) Runtime.Lifecycle.Attached(obj);
    }

    /// <summary>
    /// Checks and notifies nothing: the caller must have detached the object from its parent and
    /// its former scene.
    /// </summary>
    internal void AddRoot(SceneObject obj)
    {
        obj._scene = this;
        _roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj)
    {
        _roots.Remove(obj);
        if (obj._scene == this) obj._scene = null;
    }

    internal int RootIndex(SceneObject obj) => _roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        _roots.Remove(obj);
        // The index is clamped to the count after removal: moving A in A, B, C to int.MaxValue
        // inserts at 2 and gives B, C, A.
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
    }

    /// <summary>Finds an object by name or path among this scene's objects.</summary>
    public SceneObject? Find(string nameOrPath, bool includeInactive = true)
    {
        int slash = nameOrPath.IndexOf('/');
        if (slash >= 0)
        {
            // The part before the first slash must name a root, and the rest is followed child by
            // child. Roots sharing that name are tried in turn, with no deep search afterwards.
            var rootName = nameOrPath[..slash];
            foreach (var r in _roots)
            {
                if (r.Name != rootName) continue;
                var found = r.FindChild(nameOrPath[(slash + 1)..]);
                if (found != null && (includeInactive || found.ActiveInHierarchy)) return found;
            }
            return null;
        }
        // All roots are compared before any descent, so a root wins over a deeper object of the
        // same name in an earlier tree.
        foreach (var r in _roots)
        {
            if (r.Name == nameOrPath && (includeInactive || r.ActiveInHierarchy)) return r;
        }
        foreach (var r in _roots)
        {
            var found = FindDeep(r, nameOrPath, includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Adds every object of this scene that carries the tag to <paramref name="into"/>, hierarchy order, inactive ones too.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> into)
    {
        // Appends without clearing, so SceneManager can gather several scenes in one list.
        foreach (var r in _roots) CollectTagged(r, tag, into);
    }

    /// <summary>The first object of this scene that carries the tag, or null.</summary>
    public SceneObject? FindWithTag(string tag, bool includeInactive = true)
    {
        foreach (var r in _roots)
        {
            var found = FirstTagged(r, tag, includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    private static void CollectTagged(SceneObject obj, string tag, List<SceneObject> into)
    {
        if (obj.CompareTag(tag)) into.Add(obj);
        for (int i = 0; i < obj.ChildCount; i++) CollectTagged(obj.GetChild(i), tag, into);
    }

    private static SceneObject? FirstTagged(SceneObject obj, string tag, bool includeInactive)
    {
        // Cuts off the whole branch, since nothing below an inactive object is active in the
        // hierarchy.
        if (!includeInactive && !obj.ActiveInHierarchy) return null;
        if (obj.CompareTag(tag)) return obj;
        for (int i = 0; i < obj.ChildCount; i++)
        {
            var found = FirstTagged(obj.GetChild(i), tag, includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    private static SceneObject? FindDeep(SceneObject obj, string name, bool includeInactive)
    {
        // ActiveSelf is enough here because the recursion starts at a root and has already tested
        // each ancestor. The object's own name is not compared; Find has done that for roots and
        // the loop does it for children.
        if (!includeInactive && !obj.ActiveSelf) return null;
        foreach (var child in obj.Children)
        {
            if (child.Name == name && (includeInactive || child.ActiveInHierarchy)) return child;
            var found = FindDeep(child, name, includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public override string ToString() => Name;
}
