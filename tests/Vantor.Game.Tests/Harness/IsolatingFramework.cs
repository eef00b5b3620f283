/*
 * Replaces xunit's way of running an assembly with a shared queue of test cases that several lanes
 * empty. The executor makes the assembly runner, which starts the lanes and adds up their
 * summaries. Each lane owns one worker, takes the next waiting case when its last is done, and
 * reports the outcome on the message bus. With a debugger attached, the cases run in this process
 * instead.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Vantor.Game.Tests.Harness.IsolatingFramework", "Vantor.Game.Tests")]

namespace Vantor.Game.Tests.Harness;

/// <summary>
/// Hands every fact, and every row of a theory, to one of several <see cref="Worker"/> processes. Tests therefore start
/// with fresh statics, may touch them freely, and run side by side whichever class they are in.
/// </summary>
public sealed class IsolatingFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    /// <summary>
    /// An upper bound on the lanes: 4 processors give 4 of them, 16 give 8.
    /// </summary>
    const int MostWorkers = 8;

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        /// <summary>
        /// The base class fixes the void return, so no caller can await this; the runner is
        /// disposed only after the whole run has ended.
        /// </summary>
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> cases,
            IMessageSink results,
            ITestFrameworkExecutionOptions options
        )
        {
            using var runner = new AssemblyRunner(TestAssembly, cases, DiagnosticMessageSink, results, options);
            await runner.RunAsync();
        }
    }

    sealed class AssemblyRunner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> cases,
        IMessageSink diagnostics,
        IMessageSink results,
        ITestFrameworkExecutionOptions options
    ) : XunitTestAssemblyRunner(assembly, cases, diagnostics, results, options)
    {
        /// <summary>
        /// The cases go straight into the queue, past xunit's collection and class runners, so
        /// fixtures and collection settings have no effect here.
        /// </summary>
        protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus bus, CancellationTokenSource stop)
        {
            var waiting = new ConcurrentQueue<IXunitTestCase>(TestCases);
            var total = new RunSummary();
            foreach (
                var summary in await Task.WhenAll(
                    Enumerable
                        .Range(0, Math.Min(Environment.ProcessorCount, MostWorkers))
                        .Select(_ => Task.Run(RunLane))
                )
            )
                total.Aggregate(summary);
            return total;

            // A lane awaits each case before taking another, so its worker has one at a time.
            // Cancellation is looked at between cases, which lets a case that has begun finish and
            // be reported.
            async Task<RunSummary> RunLane()
            {
                using var worker = new Worker();
                var lane = new RunSummary();
                while (!stop.IsCancellationRequested && waiting.TryDequeue(out var testCase))
                    lane.Aggregate(await Run(testCase, worker, bus));
                return lane;
            }
        }

        static async Task<RunSummary> Run(IXunitTestCase testCase, Worker worker, IMessageBus bus)
        {
            var test = new XunitTest(testCase, testCase.DisplayName);
            bus.QueueMessage(new TestStarting(test));
            var start = Stopwatch.GetTimestamp();
            // A debugger sees only this process.
            var failure = await (Debugger.IsAttached ? IsolatedCase.Run(testCase) : worker.Run(testCase));
            var seconds = (decimal)Stopwatch.GetElapsedTime(start).TotalSeconds;
            // A failure arrives as text without its exception type, so every one is reported as an
            // XunitException. The arrays describe a single exception, and the index -1 says that
            // it has no parent.
            bus.QueueMessage(
                failure is null
                    ? new TestPassed(test, seconds, "")
                    : new TestFailed(
                        test,
                        seconds,
                        "",
                        [typeof(XunitException).FullName],
                        [failure.Message],
                        [failure.StackTrace],
                        [-1]
                    )
            );
            bus.QueueMessage(new TestFinished(test, seconds, ""));
            return new()
            {
                Total = 1,
                Failed = failure is null ? 0 : 1,
                Time = seconds,
            };
        }
    }
}
