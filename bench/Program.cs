/*
 * Runs the benchmark named by the sole argument, with invariant culture for decimal points, and
 * returns 2 for anything else.
 */
using System.Globalization;
using Bench;
using Bench.Soak;
using Bench.Speed;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

switch (args)
{
    case ["levels"]:
        return LevelsCommand.Run();
    case ["speed"]:
        return SpeedCommand.Run();
    case ["soak"]:
        return SoakCommand.Run();
    default:
        Console.Error.WriteLine("Usage: bench levels | speed | soak");
        return 2;
}
