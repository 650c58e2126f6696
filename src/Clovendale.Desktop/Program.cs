using System.CommandLine;
using Clovendale.Desktop;

var data = CommonOptions.Data();
var size = CommonOptions.Size();
var command = new RootCommand("Clovendale, an idle game about a dairy farm.") { data, size };
command.SetAction(parsed =>
{
    try
    {
        // A size that is given wins over the window that the settings kept.
        GameLoop.Run(parsed.GetValue(data) ?? PlatformServices.DefaultDataFolder, parsed.GetValue(size));
        return 0;
    }
    catch (StartupException fault)
    {
        Console.Error.WriteLine(fault.Message);
        GameWindow.ShowRefusal(fault.Message);
        return 1;
    }
});
return CommonOptions.Invoke(command, args);
