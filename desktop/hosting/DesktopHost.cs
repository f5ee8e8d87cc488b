using System.Security.Cryptography;

namespace Glyphvale.Desktop;

/// <summary>The real machine: its clock, threads, randomness and browser.</summary>
public sealed class DesktopHost(string dataFolder) : IHost
{
    private readonly LogFile logFile = new(dataFolder);

    public string DataFolder => dataFolder;

    public TimeProvider Clock => TimeProvider.System;

    public int NextSeed() => BitConverter.ToInt32(RandomNumberGenerator.GetBytes(sizeof(int)));

    public void StartWorker(string name, Action work) => new Thread(work.Invoke) { Name = name, IsBackground = true }.Start();

    public void Log(LogEntry entry)
    {
        logFile.Append(entry);
        if (entry.Type != LogType.Log)
        {
            Console.Error.WriteLine($"{entry.Type}: {entry}");
        }
    }

    /// <summary>An address may come from a server, and the system would run a program for a file or an unknown scheme.</summary>
    public void OpenUrl(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "https" or "http" or "mailto" })
        {
            Log(new LogEntry(LogType.Warning, $"\"{address}\" is not a web or mail address, so it was not opened."));
        }
        else if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log(new LogEntry(LogType.Warning, $"\"{address}\" could not be opened: {SDL_GetError()}"));
        }
    }
}
