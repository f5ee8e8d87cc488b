namespace Glyphvale.Content;

/// <summary>A fault in a source file. It fails the build with a line that editors can jump to.</summary>
public sealed class ContentException(string file, string problem, int line = 0, int column = 0)
    : Exception($"{file}{Place(line, column)}: error: {problem}")
{
    private static string Place(int line, int column) => (line, column) switch
    {
        (0, _) => "",
        (_, 0) => $"({line})",
        _ => $"({line},{column})",
    };
}
