namespace Vantor.Workbench;

sealed record Figure(string Name, double Value, string Unit);

/// <summary>A source of figures. The bench verb finds each one and runs it in a process of its own.</summary>
interface IBenchmark
{
    IEnumerable<Figure> Measure(DriverOptions options);
}
