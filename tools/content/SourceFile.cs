namespace Glyphvale.Content;

/// <param name="File">Where the source is on disk.</param>
/// <param name="Name">Its path below its kind's folder, with forward slashes and no extension.</param>
public sealed record SourceFile(string File, string Name);
