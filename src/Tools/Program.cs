using System.CommandLine;
using Ropewake.Tools.Checks;

var tools = new RootCommand("The developers' tools for Ropewake.")
{
    ContentCheck.Command(),
    Ropewake.Tools.SaveWriter.Command(),
};
return tools.Parse(args).Invoke();
