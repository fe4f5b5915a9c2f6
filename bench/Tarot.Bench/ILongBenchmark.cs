namespace Tarot.Bench;

/// <summary>A benchmark that takes many minutes, and so runs only when it is asked for by name.</summary>
internal interface ILongBenchmark : IBenchmark;
