using Tarot.Bench;

// The C heap held as the game's window holds it, before any benchmark starts its threads.
Tarot.Desktop.NativeHeap.SuitTheWindow();

// Runs every benchmark but the long ones, or those whose names contain one of the arguments.
var benchmarks = typeof(IBenchmark)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type =>
        args.Length == 0
            ? !type.IsAssignableTo(typeof(ILongBenchmark))
            : args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
    )
    .OrderBy(type => type.Name);

foreach (var type in benchmarks)
{
    Console.WriteLine($"# {type.Name}");
    try
    {
        foreach (var figure in ((IBenchmark)Activator.CreateInstance(type)!).Run())
            Console.WriteLine(figure);
    }
    catch (Tarot.Desktop.WindowException noWindow)
    {
        Console.WriteLine($"# not measured: {noWindow.Message}");
    }
}
