using System.Globalization;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Vantor.Game.Tests.Harness.IsolatingFramework", "Vantor.Game.Tests")]

namespace Vantor.Game.Tests.Harness;

/// <summary>
/// Runs every fact, and every row of a theory, in a <see cref="GameLoadContext"/> of its own. Tests therefore start
/// with fresh statics, may touch them freely, and run side by side whichever class they are in.
/// </summary>
public sealed class IsolatingFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> cases,
            IMessageSink results,
            ITestFrameworkExecutionOptions options
        )
        {
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
            // Each running game holds a pool thread while it waits for its services, which need threads too.
            ThreadPool.SetMinThreads(Environment.ProcessorCount * 4, Environment.ProcessorCount);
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
        protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus bus, CancellationTokenSource stop)
        {
            var total = new RunSummary();
            await Parallel.ForEachAsync(
                TestCases,
                async (testCase, _) =>
                {
                    if (stop.IsCancellationRequested)
                        return;
                    var summary = await Run(testCase, bus, stop);
                    lock (total)
                        total.Aggregate(summary);
                }
            );
            return total;
        }

        Task<RunSummary> Run(IXunitTestCase testCase, IMessageBus bus, CancellationTokenSource stop) =>
            testCase switch
            {
                XunitTheoryTestCase => new TheoryRunner(testCase, DiagnosticMessageSink, bus, stop).RunAsync(),
                ExecutionErrorTestCase => testCase.RunAsync(DiagnosticMessageSink, bus, [], new(), stop),
                _ => new CaseRunner(testCase, bus, stop).RunAsync(),
            };
    }

    sealed class CaseRunner(IXunitTestCase testCase, IMessageBus bus, CancellationTokenSource stop)
        : XunitTestCaseRunner(
            testCase,
            testCase.DisplayName,
            testCase.SkipReason,
            [],
            testCase.TestMethodArguments,
            bus,
            new(),
            stop
        )
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test,
            IMessageBus bus,
            Type type,
            object[] _,
            MethodInfo method,
            object[] arguments,
            string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks,
            ExceptionAggregator failures,
            CancellationTokenSource stop
        ) => new TestRunner(test, bus, type, method, arguments, skipReason, hooks, failures, stop);
    }

    /// <summary>For a theory whose rows are only known once it runs.</summary>
    sealed class TheoryRunner(
        IXunitTestCase testCase,
        IMessageSink diagnostics,
        IMessageBus bus,
        CancellationTokenSource stop
    )
        : XunitTheoryTestCaseRunner(
            testCase,
            testCase.DisplayName,
            testCase.SkipReason,
            [],
            diagnostics,
            bus,
            new(),
            stop
        )
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test,
            IMessageBus bus,
            Type type,
            object[] _,
            MethodInfo method,
            object[] arguments,
            string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks,
            ExceptionAggregator failures,
            CancellationTokenSource stop
        ) => new TestRunner(test, bus, type, method, arguments, skipReason, hooks, failures, stop);
    }

    sealed class TestRunner(
        ITest test,
        IMessageBus bus,
        Type type,
        MethodInfo method,
        object[] arguments,
        string skipReason,
        IReadOnlyList<BeforeAfterTestAttribute> hooks,
        ExceptionAggregator failures,
        CancellationTokenSource stop
    )
        : XunitTestRunner(
            test,
            bus,
            type,
            OutputHelpersFor(type),
            method,
            arguments,
            skipReason,
            hooks,
            new(failures),
            stop
        )
    {
        protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
        {
            using var context = new GameLoadContext();
            return await aggregator.RunAsync(() =>
                new XunitTestInvoker(
                    Test,
                    MessageBus,
                    context.Twin(TestClass),
                    ConstructorArguments,
                    context.Twin(TestMethod),
                    (object[]?)new ValueCarrier(context).Carry(TestMethodArguments),
                    BeforeAfterAttributes,
                    aggregator,
                    CancellationTokenSource
                ).RunAsync()
            );
        }

        // Fixtures would share state between tests, so an output helper is all that a constructor can ask for.
        static object[] OutputHelpersFor(Type type) =>
            [
                .. type.GetConstructors()
                    .SelectMany(constructor => constructor.GetParameters())
                    .Select(_ => new TestOutputHelper()),
            ];
    }
}
