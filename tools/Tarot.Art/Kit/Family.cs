namespace Tarot.Art.Kit;

/// <summary>A set of files made by one recipe. Derive from it and the generator finds the class by itself.</summary>
public abstract class Family
{
    /// <summary>The name on the command line and of the contact sheet: the class name in lower case.</summary>
    public string Name => GetType().Name.ToLowerInvariant();

    public static IReadOnlyList<Family> All() =>
        [
            .. typeof(Family)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Family)) && !type.IsAbstract)
                .Select(type => (Family)Activator.CreateInstance(type)!)
                .OrderBy(family => family.Name),
        ];

    public abstract IEnumerable<Asset> Create();

    /// <summary>The pictures of the contact sheet, for a family whose files say little when seen one by one.</summary>
    public virtual IEnumerable<Asset> Showcase(IReadOnlyList<Asset> assets) =>
        assets.Where(asset => asset.Path.EndsWith(".svg", StringComparison.Ordinal));
}
