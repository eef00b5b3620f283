/*
 * Runs one benchmark in this process, or repeats the verb in a process of its own for each
 * benchmark, so that none inherits the state of another.
 */
using System.CommandLine;

namespace Vantor.Workbench;

sealed class BenchVerb() : Verb("bench", "Prints one line for each performance figure.", Only)
{
    /// <summary>
    /// Keyed by the lower-case class name without "Benchmark". It must stay above Only, whose
    /// initialiser reads these keys.
    /// </summary>
    static readonly Dictionary<string, IBenchmark> Benchmarks = Discovery
        .All<IBenchmark>()
        .ToDictionary(benchmark => benchmark.GetType().Name.Replace("Benchmark", "").ToLowerInvariant());

    static readonly Option<string> Only = new Option<string>("--only")
    {
        Description = "Runs one benchmark.",
    }.AcceptOnlyFromAmong([.. Benchmarks.Keys]);

    protected override StartingProfile? UsualProfile => StartingProfile.Toured;

    protected override void Run(ParseResult arguments, DriverOptions options)
    {
        if (arguments.GetValue(Only) is { } name)
        {
            Measure(Benchmarks[name], options with { CollectsBetweenScenes = true });
            return;
        }
        // The list is completed before it is checked, so one failure does not stop the others.
        var failed = Benchmarks.Keys.Where(each => !OwnProcess.Repeat(Only.Name, each)).ToList();
        if (failed.Count > 0)
            throw new DriveException($"Failed: {string.Join(", ", failed)}.");
    }

    static void Measure(IBenchmark benchmark, DriverOptions options)
    {
        Exception? fault = null;
        // Only the first fault is kept, and it is thrown after the figures are printed.
        Log.Faulted += exception => fault ??= exception;
        foreach (var figure in benchmark.Measure(options))
            Print(figure with { Value = Math.Round(figure.Value, 3) });
        if (fault is not null)
            throw new DriveException($"An exception was logged: {fault.Message}", fault);
    }
}
