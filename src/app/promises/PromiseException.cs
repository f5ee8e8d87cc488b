namespace Glyphvale;

/// <summary>Why a promise was rejected, and what it was about.</summary>
public sealed class PromiseException<T>(T subject, string message) : Exception(message)
{
    public T Subject => subject;
}
