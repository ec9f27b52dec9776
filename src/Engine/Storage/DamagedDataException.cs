namespace PonyTamer.Engine.Storage;

/// <summary>Stored text was read but makes no sense. Failing to read it at all is an <see cref="IOException"/>.</summary>
public sealed class DamagedDataException(string message, Exception? cause = null) : Exception(message, cause);
