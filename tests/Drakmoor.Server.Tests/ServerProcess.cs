using System.Collections.Concurrent;
using System.Diagnostics;

namespace Drakmoor.Server.Tests;

/// <summary>
/// The real server in a process of its own, with a folder of its own, empty unless prepared, and a free port on
/// 127.0.0.1. Each has its own limits, which start afresh with it.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    public const string Pass = "test pass";

    /// <summary>For tests that send far more requests, and make far more accounts, than a player would.</summary>
    public static readonly (string, string)[] Unlimited =
    [
        ("DRAKMOOR_REQUESTS_PER_MINUTE", "1000000"),
        ("DRAKMOOR_ACCOUNTS_PER_DAY", "1000000"),
    ];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly (string Name, string Value)[] settings;
    private readonly string? descriptors;
    private readonly string urls = "http://127.0.0.1:0";
    private Process process = null!;

    /// <param name="settings">Settings of the server besides its folder and pass value.</param>
    public ServerProcess(params (string Name, string Value)[] settings)
        : this(_ => { }, settings) { }

    /// <param name="prepare">Is given the folder before the server starts.</param>
    /// <param name="settings">Settings of the server besides its folder and pass value.</param>
    public ServerProcess(Action<string> prepare, params (string Name, string Value)[] settings)
    {
        this.settings = settings;
        prepare(Home);
        Start();
    }

    /// <param name="soft">The soft limit of open descriptors that the server starts with.</param>
    /// <param name="hard">The hard limit, which it may raise the soft one to.</param>
    /// <param name="urls">Where it listens; a free port, on a listener that a client reaches at 127.0.0.1.</param>
    /// <param name="settings">Settings of the server besides its folder and pass value.</param>
    public ServerProcess(int soft, int hard, string? urls = null, params (string Name, string Value)[] settings)
    {
        this.settings = settings;
        descriptors = $"--nofile={soft}:{hard}";
        this.urls = urls ?? this.urls;
        Start();
    }

    public string Home { get; } = Directory.CreateTempSubdirectory("drakmoor-server-").FullName;

    public string Address { get; private set; } = "";

    /// <summary>What the server has written to its output so far, line by line.</summary>
    public ConcurrentQueue<string> Log { get; } = [];

    /// <summary>The server's process id, whose state can be read from outside.</summary>
    public int Id => process.Id;

    public static Process Launch(
        string home,
        string pass,
        string urls,
        params (string Name, string Value)[] settings
    ) => Launch(home, pass, urls, null, settings);

    /// <param name="descriptors">What prlimit is told of the server's descriptors, if anything.</param>
    private static Process Launch(
        string home,
        string pass,
        string urls,
        string? descriptors,
        params (string Name, string Value)[] settings
    )
    {
        string[] server = ["dotnet", typeof(Scripts).Assembly.Location, "--urls", urls];
        var start = new ProcessStartInfo(
            descriptors == null ? server[0] : "prlimit",
            descriptors == null ? server[1..] : [descriptors, .. server]
        )
        {
            Environment = { ["DRAKMOOR_HOME"] = home, ["DRAKMOOR_PASS"] = pass },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in settings)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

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
        process = Launch(Home, Pass, urls, descriptors, settings);
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            Log.Enqueue(text);
            // A listener on all addresses is reached on loopback.
            if (text.Split(Announcement) is [_, var url])
                address.TrySetResult($"{url.Replace("[::]", "127.0.0.1")}/php/");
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
