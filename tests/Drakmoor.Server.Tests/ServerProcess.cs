using System.Diagnostics;

namespace Drakmoor.Server.Tests;

/// <summary>The real server in a process of its own, with an empty folder and a free port on loopback.</summary>
public sealed class ServerProcess : IDisposable
{
    public const string Pass = "test pass";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private Process process = null!;

    public ServerProcess() => Start();

    public string Home { get; } = Directory.CreateTempSubdirectory("drakmoor-server-").FullName;

    public string Address { get; private set; } = "";

    public static Process Launch(string home, string pass, string urls) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Scripts).Assembly.Location, "--urls", urls])
            {
                Environment = { ["DRAKMOOR_HOME"] = home, ["DRAKMOOR_PASS"] = pass },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    public void KillAndRestart()
    {
        Kill();
        Start();
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(Home, recursive: true);
    }

    private void Start()
    {
        const string Announcement = "Now listening on: ";
        var address = new TaskCompletionSource<string>();
        process = Launch(Home, Pass, "http://127.0.0.1:0");
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(Announcement) is [_, var url])
                address.TrySetResult($"{url}/php/");
        };
        process.BeginOutputReadLine();
        if (!address.Task.Wait(Patience))
        {
            Kill();
            throw new TimeoutException("The server did not start.");
        }
        Address = address.Task.Result;
    }

    private void Kill()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
