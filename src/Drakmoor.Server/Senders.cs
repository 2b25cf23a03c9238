using System.Net;
using System.Threading.RateLimiting;

namespace Drakmoor.Server;

/// <summary>Where requests come from, as the limits see it, and how many each place may send.</summary>
public static class Senders
{
    /// <summary>
    /// What an address may send a minute on average. A registration takes three requests, an upload two, a ranking
    /// or a look at a player one.
    /// </summary>
    public const int UsualRequestsPerMinute = 30;

    /// <summary>How often the bucket is refilled; a sixth of a minute's requests each time.</summary>
    private static readonly TimeSpan RefillPeriod = TimeSpan.FromSeconds(10);

    /// <summary>
    /// An IPv4 address, or the /64 network of an IPv6 one, which is the least that a provider hands a household.
    /// A request that came through a trusted proxy is the proxy's client's.
    /// </summary>
    public static IPAddress Of(HttpContext context)
    {
        var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address;
        byte[] network = address.GetAddressBytes();
        Array.Clear(network, 8, 8);
        return new IPAddress(network);
    }

    /// <summary>A burst of twice the minute's requests, then the minute's requests spread out.</summary>
    public static PartitionedRateLimiter<HttpContext> Limit(int requestsPerMinute) =>
        PartitionedRateLimiter.Create<HttpContext, IPAddress>(context =>
            RateLimitPartition.GetTokenBucketLimiter(
                Of(context),
                _ => new TokenBucketRateLimiterOptions
                {
                    TokenLimit = 2 * requestsPerMinute,
                    TokensPerPeriod = Math.Max(1, requestsPerMinute / 6),
                    ReplenishmentPeriod = RefillPeriod,
                    QueueLimit = 0,
                    AutoReplenishment = true,
                }
            )
        );
}
