/*
 * Sets up and runs the game's HTTP server, and ends with exit code 0 after a normal stop or 1 when
 * a setting, file, socket or database stops it. Settings come first, then the connection bounds,
 * which are reckoned from the descriptors the process may have and has open. Services are
 * registered before the app is built, since the gate takes one of them from it. A request passes
 * the forwarded headers, if proxies are named, then the refusal log and the rate limiter, and
 * reaches the gate, which holds the scripts.
 */
using System.Globalization;
using System.Net;
using Drakmoor.Server;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Options;

// Numbers are written and read alike wherever the server runs.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;

var builder = WebApplication.CreateSlimBuilder(args);
var settings = builder.Configuration;
string pass = settings["DRAKMOOR_PASS"] ?? "";
// The pattern matches a string of at least one character, so an unset value and an empty one both
// fall back to the usual folder.
string home = settings["DRAKMOOR_HOME"] is [_, ..] chosen ? chosen : UsualHome();

builder.Logging.AddFilter(FrameworkLines.Category, LogLevel.Warning);
builder.Logging.AddSimpleConsole(FrameworkLines.Lines);

try
{
    if (!Names.CanCompare)
        throw new IOException("names cannot be compared without ICU. Install it, and run without invariant mode.");
    int requestsPerMinute = Count("DRAKMOOR_REQUESTS_PER_MINUTE", Senders.UsualRequestsPerMinute);
    int accountsPerDay = Count("DRAKMOOR_ACCOUNTS_PER_DAY", Newcomers.UsualPerDay);
    var proxies = Proxies(settings["DRAKMOOR_PROXIES"]);
    long descriptors = Descriptors.RaiseToHardLimit();
    // Loaded now, while descriptors are free: one that failed to load under a flood would fail for good.
    Libraries.LoadAll();
    // Counted after the limit is raised and the libraries are loaded, so the bounds reckon with
    // the descriptors those already hold.
    var bounds = Connections.BoundsFor(descriptors, Descriptors.OpenNow());
    var connections = new Connections(bounds, Connections.UsualSilence, proxies);
    var unreadRequests = builder.AddRefusalLog(connections);
    builder.WebHost.UseKestrelHttpsConfiguration();
    builder.WebHost.UseSockets(sockets =>
    {
        Bodies.Limit(sockets);
        sockets.Backlog = Connections.Queue;
    });
    // UseSockets has registered a listener factory of its own, so this must come after it.
    // Otherwise Kestrel would know a factory besides the one that wraps the socket transport in
    // Accepting.
    builder.Services.RemoveAll<IConnectionListenerFactory>();
    builder.Services.AddSingleton<IConnectionListenerFactory>(services => new Accepting(
        new SocketTransportFactory(
            services.GetRequiredService<IOptions<SocketTransportOptions>>(),
            services.GetRequiredService<ILoggerFactory>()
        ),
        bounds.Sockets
    ));
    builder.WebHost.ConfigureKestrel(kestrel =>
    {
        Bodies.Limit(kestrel.Limits);
        kestrel.Limits.KeepAliveTimeout = Connections.KeepAlive;
        kestrel.ConfigureEndpointDefaults(listener =>
        {
            // The game speaks HTTP/1.1, whose bounds hold each connection to one request at a time. A TLS client that
            // offers HTTP/2 as well is given HTTP/1.1 by ALPN.
            listener.Protocols = HttpProtocols.Http1;
            listener.Use(next => connections.Track(next, isTls: () => IsTls(listener)));
            // An unspecified address, which listens on all interfaces, is not loopback and so
            // needs the value too. The exception comes up while the server starts to listen,
            // inside Run, and still reaches the catch below.
            if (pass == "" && listener.IPEndPoint is { } endPoint && !IPAddress.IsLoopback(endPoint.Address))
                throw new IOException($"listening on {endPoint} needs a pass value. Set DRAKMOOR_PASS.");
        });
    });
    builder.Services.AddRateLimiter(limits =>
    {
        // At 30 a minute a sender may send 60 at once and then regains 5 every 10 seconds. Nothing
        // queues, so a request that finds no token is refused at once.
        limits.GlobalLimiter = Senders.Limit(requestsPerMinute);
        limits.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
    });

    // SQLite creates a missing database file but not its folder. A folder that already exists is
    // left as it is.
    Directory.CreateDirectory(home);
    using var players = new PlayerStore(Path.Combine(home, "server.db"));
    using var passwordWork = new PasswordWork();
    // The guard and the scripts share one PasswordWork, so checks of passwords and hashes of new
    // ones go through the same turns.
    var scripts = new Scripts(
        players,
        new PasswordGuard(TimeProvider.System, passwordWork, players),
        new Newcomers(accountsPerDay, TimeProvider.System),
        passwordWork
    );
    var bodies = new Bodies(TimeSpan.FromSeconds(Count("DRAKMOOR_BODY_SECONDS", Bodies.UsualDeadlineSeconds)));
    var app = builder.Build();
    var gate = new Gate(pass, scripts, bodies, app.Services.GetRequiredService<Refusals>());
    // Without proxies to trust, a header that names another address would let anyone pose as anyone.
    if (proxies.Count > 0)
        app.UseForwardedHeaders(Forwarding(proxies));
    app.UseRefusalLog(unreadRequests, connections);
    // Must follow the forwarded headers: the limiter goes by the connection's remote address, and
    // all clients of a proxy would otherwise draw on one bucket.
    app.UseRateLimiter();
    app.MapPost("/php/{script}", gate.Answer);
    app.Logger.LogInformation(
        "Taking {InAll} connections at most, {FromOne} from one address, and room for {Waiting} waiting for their first request, within {Descriptors} descriptors",
        bounds.InAll,
        bounds.FromOne,
        bounds.Waiting,
        descriptors
    );
    app.Run();
    return 0;
}
catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
{
    Console.Error.WriteLine($"The server cannot run: {failure.Message}");
    return 1;
}

// Kestrel names a listener by its scheme once it is set up, which is after these defaults are applied to it.
static bool IsTls(ListenOptions listener) =>
    listener.ToString()?.StartsWith("https:", StringComparison.OrdinalIgnoreCase) is true;

// Without DoNotVerify a folder that does not exist yet comes back as an empty string, and the home
// would become a path relative to the working directory.
static string UsualHome() =>
    Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        ),
        "Drakmoor"
    );

// Only an unset value gives the usual number. "20" gives 20, while "0", "-3", "1.5", an empty
// value or one too large for an int stops the start.
int Count(string name, int usual) =>
    settings[name] switch
    {
        null => usual,
        var setting when int.TryParse(setting, out int count) && count > 0 => count,
        var setting => throw new IOException($"{name} is \"{setting}\", not a whole number above 0."),
    };

// An unset value gives an empty list, which leaves forwarding off. The list is filled at once, so
// a bad entry throws here and not at the first request.
static List<IPAddress> Proxies(string? setting) =>
    [
        .. (setting ?? "")
            .Split([',', ' '], StringSplitOptions.RemoveEmptyEntries)
            .Select(proxy =>
                IPAddress.TryParse(proxy, out var address)
                    ? Senders.Plain(address)
                    : throw new IOException($"DRAKMOOR_PROXIES names \"{proxy}\", which is not an IP address.")
            ),
    ];

/// <summary>Takes the client's address from X-Forwarded-For, but only from the named proxies.</summary>
static ForwardedHeadersOptions Forwarding(List<IPAddress> proxies)
{
    // A null ForwardLimit lifts the default of one hop, so the header is followed back through a
    // chain of named proxies to the first address that is not one.
    var forwarding = new ForwardedHeadersOptions
    {
        ForwardedHeaders = ForwardedHeaders.XForwardedFor,
        ForwardLimit = null,
    };
    // The defaults trust loopback, so once they are cleared a proxy on the same machine has to be
    // named as well.
    forwarding.KnownIPNetworks.Clear();
    forwarding.KnownProxies.Clear();
    proxies.ForEach(forwarding.KnownProxies.Add);
    return forwarding;
}
