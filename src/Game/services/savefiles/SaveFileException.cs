namespace Game.Services.SaveFiles;

/// <summary>A save file that cannot be read: damaged, or written with another password.</summary>
public sealed class SaveFileException(string message, Exception? inner = null) : Exception(message, inner);
