/*
 * Collects the pictures of the providers once, on first use, and answers lookups by id. Build
 * finds the provider classes by reflection, lets each add to one list, then indexes and sorts it;
 * the lookups and All read the resulting Registry.
 */
using System.Reflection;

namespace BubbleReef.Content.Art;

/// <summary>
/// The one sorted registry of pictures. Every <see cref="ISpriteProvider"/> of this assembly
/// contributes; ids are unique. Looking a picture up never paints it.
/// </summary>
public static class SpriteCatalog
{
    /// <summary>
    /// One thread builds while others wait. Lazy also keeps an exception from Build, so a duplicate
    /// id fails later lookups too.
    /// </summary>
    private static readonly Lazy<Registry> s_registry = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Every picture, sorted by id.</summary>
    public static IReadOnlyList<SpriteDef> All => s_registry.Value.Sorted;

    public static bool TryGet(string id, out SpriteDef def)
    {
        if (s_registry.Value.ById.TryGetValue(id, out var found))
        {
            def = found;
            return true;
        }
        // Callers must check the result: def is null here despite its type.
        def = null!;
        return false;
    }

    public static SpriteDef Get(string id) =>
        TryGet(id, out var def) ? def : throw new KeyNotFoundException($"No picture named '{id}'");

    public static bool Contains(string id) => s_registry.Value.ById.ContainsKey(id);

    private sealed record Registry(IReadOnlyList<SpriteDef> Sorted, Dictionary<string, SpriteDef> ById);

    private static Registry Build()
    {
        var list = new List<SpriteDef>(512);
        // Ordinal order by full name runs the providers in the same order each time.
        var providers = typeof(SpriteCatalog).Assembly.GetTypes()
            .Where(t => typeof(ISpriteProvider).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in providers)
            ((ISpriteProvider)Activator.CreateInstance(type)!).AddSprites(list);

        var byId = new Dictionary<string, SpriteDef>(list.Count, StringComparer.Ordinal);
        foreach (var def in list)
        {
            if (!byId.TryAdd(def.Id, def))
                throw new InvalidOperationException($"Two pictures share the id '{def.Id}'");
        }
        // Ids are unique by now, so the unstable sort has just one possible outcome.
        list.Sort((a, b) => string.CompareOrdinal(a.Id, b.Id));
        return new Registry(list, byId);
    }
}
