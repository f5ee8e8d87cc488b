namespace Glyphvale;

/// <summary>A named event was used with two different lists of arguments.</summary>
public sealed class EventException(string message, Exception? innerException = null) : Exception(message, innerException);
