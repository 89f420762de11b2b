namespace Foldway.Engine.Storage;

/// <summary>Marks a non-public field as part of the object's stored form (JSON records and authored data).</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true, AllowMultiple = false)]
public sealed class SerializeFieldAttribute : Attribute;
