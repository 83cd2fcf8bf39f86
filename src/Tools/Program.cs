/*
 * Gathers the developers' commands under one root, runs the one that the command line names, and
 * returns its result as the exit code of the process.
 */
using System.CommandLine;
using Ropewake.Tools;
using Ropewake.Tools.Bench;
using Ropewake.Tools.Checks;
using Ropewake.Tools.Gallery;
using Ropewake.Tools.Soaking;
using Ropewake.Tools.Packaging;
using Ropewake.Tools.Voyages;

var tools = new RootCommand("The developers' tools for Ropewake.")
{
    ContentCheck.Command(),
    SaveWriter.Command(),
    SoundExport.Command(),
    GalleryCommand.Command(),
    FishCommand.Command(),
    BakeCommand.Command(),
    VoyageCommand.Command(),
    BenchCommand.Command(),
    SoakCommand.Command(),
    PlayCommand.Command(),
    PackageCommand.Command(),
};
return tools.Parse(args).Invoke();
