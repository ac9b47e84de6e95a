/*
 * Builds the root command from the lab's command list and returns the invoked command's exit code.
 */
using System.CommandLine;
using Tolvaro.Lab;

Tolvaro.Desktop.NativeHeap.Tune();
var root = new RootCommand("The developers' bench for Tolvaro. It plays the real game on a throwaway profile.");
foreach (var command in LabCommands.All) root.Subcommands.Add(command);
return root.Parse(args).Invoke();
