namespace BubbleReef.Engine.Core;

/// <summary>Builds a scene's objects (the scene data an editor would hold).</summary>
public delegate void SceneBuilder(Scene scene);

/// <summary>A scene being loaded in the background.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>0 to 1; 1 once the scene has replaced the old one.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false the load waits at 0.9 and does not replace the current scene.</summary>
    public bool AllowActivation { get; set; } = true;

    internal int FramesLeft = 2;
}

/// <summary>
/// Loads scenes by name. A load asked for during a frame replaces the scene at the end of the
/// frame; objects kept across loads survive in a scene of their own.
/// </summary>
public sealed class SceneManager
{
    public const string KeptSceneName = "KeptAcrossLoads";

    private readonly Runtime _runtime;
    private readonly SortedDictionary<string, SceneBuilder> _builders = new(StringComparer.Ordinal);
    private string? _pending;
    private SceneLoad? _background;

    internal SceneManager(Runtime runtime)
    {
        _runtime = runtime;
        Kept = new Scene(runtime, KeptSceneName) { IsLoaded = true };
    }

    /// <summary>The scene that holds the objects kept across loads.</summary>
    public Scene Kept { get; }

    public Scene? ActiveScene { get; private set; }

    public string ActiveName => ActiveScene?.Name ?? "";

    /// <summary>The registered scene names, sorted.</summary>
    public IEnumerable<string> Names => _builders.Keys;

    /// <summary>Raised after a scene has been built and created.</summary>
    public event Action<Scene>? Loaded;

    public void Register(string name, SceneBuilder builder) => _builders[name] = builder;

    public bool Exists(string? name) => name != null && _builders.ContainsKey(name);

    /// <summary>Asks for the scene to replace the current one at the end of this frame.</summary>
    public bool Load(string? name)
    {
        if (!Exists(name))
        {
            Log.Write($"Scene '{name}' couldn't be loaded because it is not known to the game");
            return false;
        }
        _pending = name;
        return true;
    }

    /// <summary>Starts loading a scene in the background; it replaces the current one when ready.</summary>
    public SceneLoad? LoadInBackground(string? name)
    {
        if (!Exists(name))
        {
            Log.Write($"Scene '{name}' couldn't be loaded because it is not known to the game");
            return null;
        }
        _background = new SceneLoad(name!);
        return _background;
    }

    /// <summary>Loads a scene now (start-up and tests).</summary>
    public void LoadNow(string name)
    {
        if (!Exists(name))
        {
            Log.Write($"Scene '{name}' couldn't be loaded because it is not known to the game");
            return;
        }
        Replace(name);
    }

    /// <summary>Marks a root object to live on across scene loads.</summary>
    public void Keep(SceneObject obj)
    {
        var root = obj.Root;
        if (root.Scene == Kept) return;
        root.Scene?.RemoveRoot(root);
        Kept.AddRoot(root);
    }

    internal void EndOfFrame()
    {
        if (_background != null)
        {
            var b = _background;
            b.FramesLeft--;
            b.Progress = b.FramesLeft > 0 ? 0.5f : 0.9f;
            if (b.FramesLeft <= 0 && b.AllowActivation)
            {
                _background = null;
                _pending = null;
                Replace(b.Name);
                b.Progress = 1f;
                b.IsDone = true;
                return;
            }
        }
        if (_pending != null)
        {
            var name = _pending;
            _pending = null;
            Replace(name);
        }
    }

    private void Replace(string name)
    {
        var old = ActiveScene;
        if (old != null)
        {
            _runtime.NotifySceneUnloading(old);
            old.IsLoaded = false;
            foreach (var root in old.Roots.ToArray()) _runtime.Lifecycle.DestroyNow(root);
        }
        var scene = new Scene(_runtime, name);
        ActiveScene = scene;
        _runtime.Time.SceneLoadedAt = _runtime.Time.Time;
        _runtime.Lifecycle.BeginBuild();
        try
        {
            scene.IsLoaded = true;
            _builders[name](scene);
            foreach (var root in scene.Roots.ToArray()) _runtime.Lifecycle.Attached(root);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"scene {name}");
        }
        finally
        {
            _runtime.Lifecycle.EndBuild();
        }
        Loaded?.Invoke(scene);
    }

    /// <summary>Finds an object by name or path in the loaded scenes (active scene first).</summary>
    public SceneObject? Find(string nameOrPath, bool includeInactive = false) =>
        ActiveScene?.Find(nameOrPath, includeInactive) ?? Kept.Find(nameOrPath, includeInactive);

    /// <summary>Adds every object of the loaded scenes (active scene first) that carries the tag to <paramref name="into"/>.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> into)
    {
        ActiveScene?.FindAllWithTag(tag, into);
        Kept.FindAllWithTag(tag, into);
    }
}
