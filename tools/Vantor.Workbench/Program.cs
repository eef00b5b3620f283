using System.CommandLine;
using Vantor;
using Vantor.Workbench;

GameHost.UseInvariantCulture();
var workbench = new RootCommand("Runs the real game without a window, on a simulated clock.");
foreach (var verb in Discovery.All<Verb>())
    workbench.Add(verb.Command);
return GameOptions.Run(workbench, args);
