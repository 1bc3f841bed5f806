using System.CommandLine;
using Gloam.Workshop;

var workshop = new RootCommand("Tools for developing Gloam")
{
    BenchCommand.Create(),
};
return workshop.Parse(args).Invoke();
