/*
 * Holds the options shared by the lab's commands and turns them into DriverOptions. AddTo puts
 * them on a command, Doing wraps a command's work so that it receives the options already read,
 * and Print writes an answer to standard output as JSON. A command's result becomes the exit code,
 * 0 for success and 1 for failure.
 */
using System.CommandLine;
using System.Text.Json;

namespace Clovendale.Lab;

/// <summary>The options that every command of the lab takes, and the one way in which it answers.</summary>
internal sealed class LabOptions
{
    private readonly Option<string?> data = CommonOptions.Data();
    private readonly Option<Vector2?> size = CommonOptions.Size();
    /// <summary>
    /// Recursive lets the option be given after a subcommand, though it is added only to the root.
    /// </summary>
    private readonly Option<int> seed = new("--seed") { Recursive = true, DefaultValueFactory = _ => 1 };

    private readonly Option<string?> save = new Option<string?>("--save")
    {
        Description = "Starts from a prepared save.",
        Recursive = true,
    }
        .AcceptOnlyFromAmong([.. PreparedSaves.Named.Keys]);

    private readonly Option<int> world = new("--world") { Description = "The world of the prepared save.", Recursive = true };

    public static void Print(object answer) => Console.WriteLine(JsonSerializer.Serialize(answer, JsonSerializerOptions.Web));

    public void AddTo(Command command)
    {
        foreach (var option in (Option[])[data, size, seed, save, world])
            command.Add(option);
    }

    /// <summary>
    /// The lookup of the save needs no check, as the parser has already refused names that are not
    /// keys of PreparedSaves.Named.
    /// </summary>
    public DriverOptions Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(data),
        Size = parsed.GetValue(size) ?? WindowPlacement.FirstSize,
        Seed = parsed.GetValue(seed),
        World = parsed.GetValue(world),
        Prepare = parsed.GetValue(save) is { } name ? PreparedSaves.Named[name] : null,
    };

    /// <summary>Gives a command its work, which returns whether all went well.</summary>
    public Command Doing(Command command, Func<ParseResult, DriverOptions, bool> work)
    {
        command.SetAction(parsed =>
        {
            try
            {
                return work(parsed, Read(parsed)) ? 0 : 1;
            }
            catch (StartupException fault)
            {
                // Goes to standard error, so that a reader of standard output meets nothing but
                // JSON.
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }
}
