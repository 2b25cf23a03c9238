namespace Drakmoor.Game;

/// <summary>A table file is missing or malformed. Rows and cells are counted from 0.</summary>
public sealed class TableException(string message) : Exception(message);
