namespace PonyTamer.Desktop.Startup;

/// <summary>Copies the log to standard error and to a file beside the saves. The run before this one is kept too.</summary>
public sealed class LogFile : IDisposable
{
    // A fault that repeats every frame must not fill the disk that the saves are on.
    const long MaxBytes = 4 << 20;

    readonly Lock gate = new();
    StreamWriter? file;

    public LogFile(string folder)
    {
        Log.Logged += Write;
        string path = Path.Combine(folder, "log.txt");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No log file: {failure.Message}");
        }
    }

    public void Dispose()
    {
        Log.Logged -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    void Write(LogEntry entry)
    {
        string line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Kind}: {entry.Message}";
        if (entry.IsFailure) line += Environment.NewLine + entry.StackTrace;
        lock (gate)
        {
            Console.Error.WriteLine(line);
            try
            {
                if (file?.BaseStream.Position < MaxBytes) file.WriteLine(line);
            }
            catch (IOException failure)
            {
                file = null;
                Console.Error.WriteLine($"The log file can no longer be written: {failure.Message}");
            }
        }
    }
}
