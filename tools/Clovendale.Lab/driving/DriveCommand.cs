/*
 * Lets a script or a person play a game through text. Create builds the command, whose loop reads
 * lines until the input ends and passes each to Answer, which prints back as one JSON object.
 * Answer handles the two verbs that return something and leaves the others to Act. One driver
 * lives through the whole loop, so each command acts on the state that the earlier ones left.
 */
using System.CommandLine;
using System.Globalization;

namespace Clovendale.Lab;

/// <summary>Plays the game by commands from standard input, answering each with a line of JSON.</summary>
internal static class DriveCommand
{
    private const string Help = """
        Plays by commands from standard input, one a line, answering each with a line of JSON:
          wait S                 plays S seconds
          tap X Y                presses and releases
          press NAME             taps the button of a name or text that a player could press now
          drag X1 Y1 X2 Y2 S     drags over S seconds
          wheel X Y N            turns the wheel N notches
          hold KEYS S            holds some of the keys w, a, s and d
          type TEXT              types
          key NAME               presses and releases one named key: escape, f11 or enter
          away S                 pauses, lets S seconds pass on the wall clock, resumes
          restart S              quits, moves the wall clock by S, starts again
          crash S                the same, with no pause or quit and nothing uncommitted kept
          get KEY                the raw entry of the save, or null
          shot FILE              writes a PNG through the real renderer
          see                    what a player sees
        Positions are window pixels from the top left.
        """;

    public static Command Create(LabOptions lab)
    {
        var scene = new Option<string?>("--scene") { Description = "The scene to start in." }
            .AcceptOnlyFromAmong([.. ClovendaleGame.Definition.Scenes.Keys, .. PromoScenes.Names]);
        return lab.Doing(new Command("drive", Help) { scene }, (parsed, options) =>
        {
            var driver = new Driver(options with { Scene = parsed.GetValue(scene) });
            using (driver)
            {
                while (Console.ReadLine() is { } line)
                {
                    // A blank line gets no answer, so a caller that counts answers must not count
                    // it.
                    if (line.Trim().Length > 0)
                        LabOptions.Print(Answer(driver, line.Trim()));
                }
            }
            // Read after the driver is disposed, which is why the variable is declared outside the
            // using. Refused commands alone do not make the exit code 1.
            return driver.Errors == 0;
        });
    }

    private static Dictionary<string, object?> Answer(Driver driver, string line)
    {
        // Set now to give it the first place in the answer, and overwritten below once the command
        // has run, so that it includes errors the command caused.
        Dictionary<string, object?> answer = new() { ["errors"] = 0 };
        var verb = line.Split(' ')[0];
        // The rest stays in one piece, so a name or text may hold spaces: "press Buy all" gives
        // the verb "press" and the rest "Buy all".
        var rest = line[verb.Length..].Trim();
        try
        {
            if (verb == "get")
            {
                answer["value"] = driver.Get(rest);
            }
            else if (verb == "see")
            {
                var sight = driver.See();
                (answer["scene"], answer["texts"], answer["buttons"], answer["hands"]) = sight;
            }
            else
            {
                Act(driver, verb, rest);
            }
        }
        catch (Exception fault) when (fault is FormatException or InvalidOperationException or IOException)
        {
            // A refusal is an answer like any other and the loop goes on. Exceptions of other
            // kinds are not caught here and end the session.
            answer["refused"] = fault.Message;
        }
        answer["errors"] = driver.Errors;
        return answer;
    }

    private static void Act(Driver driver, string verb, string rest)
    {
        var words = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The switch only chooses an action. Numbers are parsed when it is invoked below, while an
        // unknown verb throws at once; both end up as refusals in Answer.
        Action action = verb switch
        {
            "wait" => () => driver.Wait(Number(0)),
            "tap" => () => driver.Tap(Point(0)),
            "press" => () => driver.Press(rest),
            "drag" => () => driver.Drag(Point(0), Point(2), Number(4)),
            "wheel" => () => driver.Wheel(Point(0), (float)Number(2)),
            "hold" => () => driver.Hold(words.FirstOrDefault(""), Number(1)),
            "type" => () => driver.Type(rest),
            "key" => () => driver.PressKey(rest),
            "away" => () => driver.Away(Number(0)),
            "restart" => () => driver.Restart(Number(0)),
            "crash" => () => driver.Crash(Number(0)),
            "shot" => () => driver.Shot(rest),
            _ => throw new FormatException($"There is no command '{verb}'."),
        };
        action();

        // A missing word becomes an empty string, which Parse rejects with a FormatException, so
        // "wait" with no number is refused. Fractions take a point whatever the machine's culture.
        double Number(int index) => double.Parse(words.ElementAtOrDefault(index) ?? "", CultureInfo.InvariantCulture);

        // The index counts words, not points: in "drag 10 20 30 40 2", Point(0) is (10, 20),
        // Point(2) is (30, 40) and Number(4) is 2.
        Vector2 Point(int index) => new((float)Number(index), (float)Number(index + 1));
    }
}
