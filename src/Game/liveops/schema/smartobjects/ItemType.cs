namespace Balancy.Models.SmartObjects;

/// <summary>Kinds of inventory item.</summary>
public enum ItemType
{
    Currency = 1,
    Item = 2,
}
