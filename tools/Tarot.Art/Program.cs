// Draws the families named on the command line, or all of them when there are no arguments. Names
// are checked first, ignoring case, so an unknown one returns 1 before anything is written. The
// program then climbs from its own folder to the one holding Tarot.slnx, writes the assets there
// and adds a contact sheet per family.
var families = Family.All();
if (
    args.Except(families.Select(family => family.Name), StringComparer.OrdinalIgnoreCase).FirstOrDefault() is
    { } unknown
)
{
    Console.Error.WriteLine(
        $"No family is called '{unknown}'. Choose among: {string.Join(", ", families.Select(family => family.Name))}."
    );
    return 1;
}

var root = new DirectoryInfo(AppContext.BaseDirectory);
while (!File.Exists(Path.Combine(root.FullName, "Tarot.slnx")))
    root = root.Parent ?? throw new DirectoryNotFoundException("The generator must run from inside the repository.");

foreach (
    var family in families.Where(family =>
        args.Length == 0 || args.Contains(family.Name, StringComparer.OrdinalIgnoreCase)
    )
)
{
    // Made into a list because the assets are used several times below, and a lazy sequence could
    // draw them again each time.
    var assets = family.Create().ToList();
    foreach (var asset in assets)
        asset.WriteUnder(Path.Combine(root.FullName, "assets"));

    new Asset($"{family.Name}.png", ContactSheet.Draw([.. family.Showcase(assets)])).WriteUnder(
        Path.Combine(root.FullName, "artifacts", "art")
    );
    Console.WriteLine($"{family.Name}: {assets.Count} files, {assets.Sum(asset => asset.Content.Length) / 1024} KB");
}

return 0;
