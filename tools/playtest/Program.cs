/*
 * Runs the command that the first word names, handing it the remaining words, and otherwise prints
 * the help of all the commands.
 */
using Rivetmoor.Desktop;

namespace Rivetmoor.Playtesting;

internal static class Program
{
    private static readonly (string Name, string Help, Func<Arguments, int> Run)[] _commands =
    [
        ("tour", TourCommand.Help, TourCommand.Run),
        ("bench", BenchCommand.Help, BenchCommand.Run),
        ("soak", SoakCommand.Help, SoakCommand.Run),
        ("trial", TrialCommand.Help, TrialCommand.Run),
    ];

    private static int Main(string[] words)
    {
        // For an unknown or absent name Find returns a default tuple, whose null Run fails the
        // pattern and leads on to the help.
        if (Array.Find(_commands, command => command.Name == words.FirstOrDefault()).Run is { } run && !words.Contains("--help"))
        {
            return StartupException.Report(() => run(new Arguments(words[1..])));
        }

        Console.WriteLine(string.Join("\n\n", _commands.Select(command => $"./dev {command.Help}")));
        return words.Length == 0 || words.Contains("--help") ? 0 : StartupException.Usage;
    }
}
