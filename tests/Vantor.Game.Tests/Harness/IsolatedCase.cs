/*
 * Runs one test case by reflection and turns whatever is thrown into a text-only failure. Each row
 * gets a new load context, into which the test class, the method and the arguments are translated
 * before the call. Rows run one after another, and the first that fails ends the case.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;
using Xunit.Sdk;

namespace Vantor.Game.Tests.Harness;

sealed record Failure(string Message, string StackTrace = "");

/// <summary>Runs a test case in this process, each of its rows in a <see cref="GameLoadContext"/> of its own.</summary>
static class IsolatedCase
{
    /// <summary>Null when it passes.</summary>
    public static async Task<Failure?> Run(IXunitTestCase testCase)
    {
        try
        {
            var method = testCase.Method.ToRuntimeMethod();
            var rows = RowsOf(testCase, method).ToList();
            // Without this a theory that yields no rows would pass without having run anything.
            Assert.NotEmpty(rows);
            foreach (var row in rows)
                await Invoke(
                    testCase.TestMethod.TestClass.Class.ToRuntimeType(),
                    method,
                    method.ResolveMethodArguments(row)
                );
            return null;
        }
        catch (Exception error)
        {
            var flattened = ExceptionUtility.ConvertExceptionToFailureInformation(error);
            return new(ExceptionUtility.CombineMessages(flattened), ExceptionUtility.CombineStackTraces(flattened));
        }
    }

    // A theory whose rows cannot be serialised comes as one case without arguments.
    static IEnumerable<object[]> RowsOf(IXunitTestCase testCase, MethodInfo method) =>
        testCase is XunitTheoryTestCase
            ? method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method))
            : [testCase.TestMethodArguments ?? []];

    static async Task Invoke(Type testClass, MethodInfo method, object[] row)
    {
        var context = new GameLoadContext();
        // Converted first to the parameter types as this context knows them, and only then carried
        // over to their twins in the new one.
        var converted = Reflector.ConvertArguments(
            row,
            [.. method.GetParameters().Select(parameter => parameter.ParameterType)]
        );
        var arguments = (object?[]?)new ValueCarrier(context).Carry(converted);
        var test = Activator.CreateInstance(
            context.Twin(testClass),
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions,
            null,
            null,
            null
        );
        // Gathers what the test body and its disposal throw, so disposal runs even after a failed
        // body and neither exception hides the other.
        var failures = new ExceptionAggregator();
        // A test that returns void gives null here, which counts as a finished task.
        await failures.RunAsync(() =>
            context.Twin(method).Invoke(test, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Task
            ?? Task.CompletedTask
        );
        failures.Run(() => (test as IDisposable)?.Dispose());
        // Throws with the stack trace of the original failure kept.
        if (failures.ToException() is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }
}
