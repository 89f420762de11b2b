namespace Foldway.Engine;

/// <summary>Marks engine event fields, which plain-record JSON writes as an empty persistent-call list.</summary>
public interface ISerializedAsEngineEvent;
