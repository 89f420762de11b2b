namespace Foldway.Engine.UI;

/// <summary>What fixes a grid's shape: the available width, a column count or a row count.</summary>
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }
