/*
 * Runs test cases in a child process and talks to it over its standard streams. Run writes a case
 * as one line; Main, in the child, runs it and answers with one line of JSON. The child's error
 * stream is gathered in a log that is added to a failure's message. The child starts on the first
 * Run, and Dispose ends it after a crash, a timeout or too much memory, so that the next Run
 * starts another. Calls to Run must not overlap, as an answer is matched to its case by order
 * alone.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Xunit.Sdk;

namespace Vantor.Game.Tests.Harness;

/// <summary>A process that runs test cases one by one. It is replaced when the games that it has loaded weigh too much.</summary>
sealed class Worker : IDisposable
{
    /// <summary>
    /// 500 shifted by 20 bits is 500 MiB, or 524,288,000 bytes.
    /// </summary>
    const long HeaviestBytes = 500L << 20;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    readonly StringBuilder log = new();
    Process? process;

    /// <summary>The worker's side: a serialised case comes in on each line, and its failure or "null" goes out.</summary>
    public static async Task Main()
    {
        GameHost.UseInvariantCulture();
        var answers = Console.Out;
        // What a test prints goes to the error stream from here on, so it cannot be taken for an
        // answer line.
        Console.SetOut(Console.Error);
        while (Console.ReadLine() is { } line)
        {
            var failure = await IsolatedCase.Run(SerializationHelper.Deserialize<IXunitTestCase>(line));
            await answers.WriteLineAsync(JsonSerializer.Serialize(failure));
        }
    }

    /// <summary>Null when it passes. A failure comes with the game's log.</summary>
    public async Task<Failure?> Run(IXunitTestCase testCase)
    {
        var running = process ??= Start();
        // Drops what earlier cases logged, so a failure shows only its own.
        TakeLog();
        await running.StandardInput.WriteLineAsync(SerializationHelper.Serialize(testCase));
        var answering = running.StandardOutput.ReadLineAsync();
        // ReadLineAsync gives null once the child has closed its output, so a crash and a timeout
        // both end as null.
        var answer = await Task.WhenAny(answering, Task.Delay(Patience)) == answering ? await answering : null;
        var failure = answer is null
            ? new("The test's process crashed or hung.")
            : JsonSerializer.Deserialize<Failure>(answer);

        // Process caches its figures, so the working set would be stale without this.
        running.Refresh();
        if (answer is null || running.WorkingSet64 > HeaviestBytes)
            Dispose();
        return failure is null ? null : failure with { Message = $"{failure.Message}\n{TakeLog()}" };
    }

    /// <summary>
    /// Run calls this too: a null process makes the next Run start afresh. WaitForExit also waits
    /// for the error stream to end, so the log is complete when Run takes it afterwards.
    /// </summary>
    public void Dispose()
    {
        process?.Kill(entireProcessTree: true);
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    Process Start()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var started = new Process
        {
            StartInfo = new(host, [typeof(Worker).Assembly.Location])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        started.ErrorDataReceived += (_, line) =>
        {
            // The lines arrive on another thread than the one that calls TakeLog.
            lock (log)
                log.AppendLine(line.Data);
        };
        started.Start();
        started.BeginErrorReadLine();
        return started;
    }

    string TakeLog()
    {
        lock (log)
        {
            var text = log.ToString();
            log.Clear();
            return text;
        }
    }
}
