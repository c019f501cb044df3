/*
 * Adds a command for each Verb subclass in the assembly, in name order, and returns the invoked
 * command's exit code.
 */
using System.CommandLine;
using Velto.Playtest;

var root = new RootCommand("Plays Velto Agent through pointer input, and ends with one line of JSON.");
foreach (var type in typeof(Verb).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Verb))).OrderBy(type => type.Name))
{
    root.Add(((Verb)Activator.CreateInstance(type)!).ToCommand());
}
return root.Parse(args).Invoke();
