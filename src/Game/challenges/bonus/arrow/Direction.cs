namespace Foldway.Challenges.Bonus.Arrow;

/// <summary>Where an arrow card points on the board: up the rows, down them, right along the columns, left.</summary>
public enum Direction { UP = 0, DOWN = 1, RIGHT = 2, LEFT = 3 }
