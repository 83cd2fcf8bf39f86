using System.CommandLine;
using Ropewake.Tools.Checks;

var tools = new RootCommand("The developers' tools for Ropewake.")
{
    ContentCheck.Command(),
};
return tools.Parse(args).Invoke();
