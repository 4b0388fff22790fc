/*
 * Builds one folder from another, exiting with 0, 1 on faults or 2 on wrong arguments.
 */
using Scoopcast.ContentBuilder;

if (args.Length != 2)
{
    Console.Error.WriteLine("usage: Scoopcast.ContentBuilder SOURCE OUTPUT");
    return 2;
}

var errors = ContentBuild.Run(args[0], args[1]);
foreach (string error in errors)
    Console.Error.WriteLine(error);
return errors.Count == 0 ? 0 : 1;
