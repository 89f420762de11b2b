namespace Foldway.Engine.Storage;

/// <summary>How <see cref="JsonRecord"/> writes and reads a value of one type.</summary>
internal enum RecordValueKind
{
    Unsupported,
    Bool,
    SByte, Byte, Int16, UInt16, Int32, UInt32, Int64, UInt64,
    Single, Double,
    Char, String,
    Enum,
    Record,
    List,
    Array,
    EngineEvent,
}
