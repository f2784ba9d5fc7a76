using System.Globalization;
using Bench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

switch (args)
{
    case ["levels"]:
        return LevelsCommand.Run();
    default:
        Console.Error.WriteLine("Usage: bench levels");
        return 2;
}
