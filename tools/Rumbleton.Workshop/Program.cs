/*
 * Adds each discovered verb to one root command, runs the one named in the arguments and returns
 * its exit code.
 */
using System.CommandLine;
using Rumbleton.Workshop;
using Rumbleton.Workshop.Verbs;

var root = new RootCommand("Rumbleton's workshop. Every verb needs no display and ends its output with one line of JSON.");
foreach (var verb in Discovery.All<Verb>()) root.Add(verb.ToCommand());
return root.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
