using System.Text.Json;

namespace Foldway.Engine.Diagnostics;

/// <summary>One section of the state file: its name, its place among the others and the writer of its properties.</summary>
/// <param name="Name">The section's name, unique among the registered ones.</param>
/// <param name="Order">Where it is written: sections go in ascending order.</param>
/// <param name="Write">Writes the section's properties into the state file's open object.</param>
public readonly record struct StateSection(string Name, int Order, Action<Utf8JsonWriter> Write);
