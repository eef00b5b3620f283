using System.CommandLine;
using Vantor;
using Vantor.Workbench;

// First, before the services and the renderer start the threads that would each take a pool.
Vantor.Desktop.NativeHeap.ShareOnePool();
GameHost.UseInvariantCulture();
var workbench = new RootCommand("Runs the real game without a window, on a simulated clock.");
foreach (var verb in Discovery.All<Verb>())
    workbench.Add(verb.Command);
return GameOptions.Run(workbench, args);
