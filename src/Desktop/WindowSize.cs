/*
 * Parses a window size from a command-line argument and holds the limits and reference size for
 * windows.
 */
using System.CommandLine.Parsing;

namespace Velto.Desktop;

/// <summary>A width and a height, written on a command line as 540x960.</summary>
public sealed record WindowSize(int Width, int Height)
{
    public const int Least = 120;
    public const int Most = 8192;

    public static WindowSize Reference { get; } = new(540, 960);

    public static WindowSize? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Exactly two parts must parse and lie within the limits, both included: "540X960" passes,
        // while "540", "540x" and "100x960" add an error and give null.
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
        {
            return new(width, height);
        }
        argument.AddError($"'{text}' is not a size such as 540x960, with sides from {Least} to {Most}.");
        return null;

        static int? Side(string text) => int.TryParse(text, out var side) && side is >= Least and <= Most ? side : null;
    }
}
