namespace Glyphvale;

/// <summary>One sense of a word: what it means, and as which part of speech.</summary>
public readonly record struct WordExplainStruct(string ExplainText, string PartOfSpeech);
