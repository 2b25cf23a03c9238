using Microsoft.AspNetCore.RateLimiting;

namespace Drakmoor.Server;

/// <summary>Wires <see cref="Refusals"/> in, so that every request turned away has its line.</summary>
public static class RefusalLog
{
    /// <summary>
    /// Makes <see cref="Refusals"/> a service, has the rate limiter tell its refusals, listens to Kestrel's own, and
    /// holds the framework's lines to the same bounds; the connection middleware that comes back must go on every
    /// endpoint, so that they are told with their address.
    /// </summary>
    public static KestrelRefusals AddRefusalLog(this WebApplicationBuilder builder, Connections connections)
    {
        var unread = new KestrelRefusals { Connections = connections, Framework = new FrameworkLines() };
        builder
            .Logging.AddProvider(unread)
            .AddFilter<KestrelRefusals>(KestrelRefusals.Category, LogLevel.Debug)
            .AddFilter<KestrelRefusals>(KestrelRefusals.HandshakesCategory, LogLevel.Debug);
        FrameworkLines.AddTo(builder.Logging, unread.Framework);
        builder.Services.AddSingleton(services => new Refusals(
            services.GetRequiredService<ILogger<Refusals>>(),
            TimeProvider.System
        ));
        builder.Services.Configure<RateLimiterOptions>(limits => limits.OnRejected = Refusals.OnRateLimited);
        return unread;
    }

    /// <summary>
    /// Goes after the forwarded headers, which tell the client's address, and before anything that refuses; and marks
    /// each connection busy while its request is answered, so that it is not taken for idle.
    /// </summary>
    public static void UseRefusalLog(this WebApplication app, KestrelRefusals unread, Connections connections)
    {
        var refusals = app.Services.GetRequiredService<Refusals>();
        unread.Refusals = connections.Refusals = refusals;
        unread.Framework!.MayWrite = refusals.TakeFrameworkLine;
        app.Use(connections.Watch);
        app.Use(refusals.Watch);
    }
}
