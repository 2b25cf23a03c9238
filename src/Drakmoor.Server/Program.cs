using System.Net;
using Drakmoor.Server;
using Microsoft.Data.Sqlite;

const int LargestBody = 1 << 20;

var builder = WebApplication.CreateSlimBuilder(args);
string pass = builder.Configuration["DRAKMOOR_PASS"] ?? "";
string home = builder.Configuration["DRAKMOOR_HOME"] is [_, ..] chosen ? chosen : UsualHome();

builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
builder.WebHost.UseKestrelHttpsConfiguration();
builder.WebHost.ConfigureKestrel(kestrel =>
{
    kestrel.Limits.MaxRequestBodySize = LargestBody;
    kestrel.ConfigureEndpointDefaults(listener =>
    {
        if (pass == "" && listener.IPEndPoint is { } endPoint && !IPAddress.IsLoopback(endPoint.Address))
            throw new IOException($"listening on {endPoint} needs a pass value. Set DRAKMOOR_PASS.");
    });
});

try
{
    Directory.CreateDirectory(home);
    using var players = new PlayerStore(Path.Combine(home, "server.db"));
    var gate = new Gate(pass, new Scripts(players, new PasswordGuard(TimeProvider.System)));
    var app = builder.Build();
    app.MapPost("/php/{script}", gate.Answer);
    app.Run();
    return 0;
}
catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
{
    Console.Error.WriteLine($"The server cannot run: {failure.Message}");
    return 1;
}

static string UsualHome() =>
    Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        ),
        "Drakmoor"
    );
