namespace Foldway.Engine.Storage;

/// <summary>Raised by <see cref="JsonRecord"/> when a text is not a JSON object it can read into a record.</summary>
public sealed class JsonRecordException : Exception
{
    /// <summary>Creates the exception with its message and, when there is one, the parser's error.</summary>
    public JsonRecordException(string message, Exception? inner = null) : base(message, inner) { }
}
