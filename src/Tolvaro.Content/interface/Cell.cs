namespace Tolvaro.Content;

/// <summary>A place in a window's grid of rows, counted from the top; a row's columns share its width.</summary>
public readonly record struct Cell(int Row, int Column = 0, int Rows = 1);
