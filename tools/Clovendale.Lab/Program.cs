/*
 * Joins the lab's four commands under one root, adds their shared options and returns the exit
 * code.
 */
using System.CommandLine;
using Clovendale.Lab;

var options = new LabOptions();
var lab = new RootCommand("Plays, pictures and times Clovendale with no window.")
{
    DriveCommand.Create(options),
    PlaytestCommand.Create(options),
    GalleryCommand.Create(options),
    BenchCommand.Create(options),
};
options.AddTo(lab);
return CommonOptions.Invoke(lab, args);
