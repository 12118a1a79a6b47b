namespace Pelko.Engine;

/// <summary>A run cannot start on the data folder: another process uses it, or it cannot be written. The message is one line.</summary>
public sealed class DataFolderException(string message, Exception? inner = null) : IOException(message, inner);
