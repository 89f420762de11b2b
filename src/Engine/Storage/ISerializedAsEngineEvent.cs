namespace Foldway.Engine.Storage;

/// <summary>
/// Marks an engine event type. A record field of such a type is written by <see cref="JsonRecord"/> as an
/// empty listener record, {"m_PersistentCalls":{"m_Calls":[]}}, and skipped on reading: listeners are
/// code, not data.
/// </summary>
public interface ISerializedAsEngineEvent;
