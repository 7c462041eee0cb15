using System.Diagnostics;

namespace Dorvanko.Desktop.Tests.Window;

/// <summary>
/// The X display the window tests draw on: an Xvfb of our own at the canvas size, which puts the window at (0, 0),
/// or the one <c>DORVANKO_TEST_DISPLAY</c> names. A desktop's own <c>DISPLAY</c> is never used: its size and its
/// window manager would move the window the screenshots are read from.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    public string Name { get; }

    public static VirtualDisplay Open()
    {
        var existing = Environment.GetEnvironmentVariable("DORVANKO_TEST_DISPLAY");
        if (!string.IsNullOrEmpty(existing))
            return new VirtualDisplay(existing, null);

        for (var number = 90; number < 140; number++)
        {
            if (IsTaken(number))
                continue;
            var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var argument in new[] { $":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
                start.ArgumentList.Add(argument);
            var process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < deadline && !process.HasExited)
            {
                if (File.Exists($"/tmp/.X11-unix/X{number}"))
                    return new VirtualDisplay($":{number}", process);
                Thread.Sleep(50);
            }
            if (!process.HasExited)
                process.Kill();
            process.Dispose();
        }
        throw new InvalidOperationException("no Xvfb display could be started (is the xvfb package installed?)");
    }

    public void Dispose()
    {
        if (server is null)
            return;
        if (!server.HasExited)
        {
            // SIGTERM lets Xvfb remove its lock file and socket; a plain kill would leave them behind.
            _ = Terminate(server.Id, SigTerm);
            if (!server.WaitForExit(5000))
                server.Kill();
        }
        server.Dispose();
    }

    private const int SigTerm = 15;

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int Terminate(int pid, int signal);

    /// <summary>
    /// A display is taken while the X server named in its lock file runs. A stale lock and its socket are removed,
    /// so the display is free again and a new server's socket is not mistaken for the old one.
    /// </summary>
    private static bool IsTaken(int number)
    {
        var lockFile = $"/tmp/.X{number}-lock";
        var socket = $"/tmp/.X11-unix/X{number}";
        if (!File.Exists(lockFile))
            return File.Exists(socket);
        if (!int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid) || Directory.Exists($"/proc/{pid}"))
            return true;
        File.Delete(lockFile);
        File.Delete(socket);
        return false;
    }
}
