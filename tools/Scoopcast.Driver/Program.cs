/*
 * Picks a tool by the first argument and hands it the rest. The exit code is 0 for success, 1 for
 * a failure that is reported by its message alone, and 2 for arguments that fit no command. Other
 * exceptions pass through with their stack trace.
 */
using Scoopcast.Driver;

try
{
    switch (args)
    {
        case ["art", var output, .. var prefixes]:
            ContactSheet.Draw(output, prefixes);
            return 0;
        case ["rig", var output, var name, .. var choices]:
            FilmStrips.Draw(output, name, choices);
            return 0;
        case ["shots", var folder, .. var filter]:
            // A false result becomes exit code 1 without a message from here.
            return Gallery.Draw(folder, filter.FirstOrDefault() ?? "") ? 0 : 1;
        case ["drive", var script, .. var flags]:
            Script.Run(script, flags);
            return 0;
        case ["bench", .. var filter]:
            Bench.Run(string.Join(' ', filter));
            return 0;
        case ["package", .. var runtimes]:
            Packager.Run(runtimes);
            return 0;
        case ["soak", .. var flags]:
            SoakRun.Run(flags);
            return 0;
        // A count that is not a whole number fails the guard and ends in the default case.
        case ["kill", var count] when int.TryParse(count, out int kills):
            Console.WriteLine(
                $"{kills} kills survived, {KillTrial.Run(kills, Environment.TickCount)} of them in mid-save"
            );
            return 0;
        // KillTrial.Run starts this command in a process of its own, and it plays on until killed.
        case [KillTrial.VictimCommand, var folder]:
            KillTrial.Earn(folder);
            return 0;
        default:
            Console.Error.WriteLine("Run ./dev to see the commands.");
            return 2;
    }
}
catch (Exception e)
    when (e is InvalidDataException or DriverException or PlayerFolderException or Scoopcast.Desktop.DisplayException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
