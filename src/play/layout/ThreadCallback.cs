namespace Glyphvale;

/// <summary>Receives the result of a layout search on the worker thread; null when the search failed.</summary>
public delegate void ThreadCallback(AnswerLayout? layout);
