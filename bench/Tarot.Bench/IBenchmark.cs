namespace Tarot.Bench;

/// <summary>A measurement. Every class that implements this is found and run.</summary>
internal interface IBenchmark
{
    IEnumerable<Figure> Run();
}
