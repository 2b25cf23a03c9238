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
    public static IPAddress Of(HttpContext context) => Of(context.Connection.RemoteIpAddress ?? IPAddress.None);

    /// <summary>An IPv4 address, or the /64 network of an IPv6 one.</summary>
    public static IPAddress Of(IPAddress address)
    {
        address = Plain(address);
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address;
        byte[] network = address.GetAddressBytes();
        Array.Clear(network, 8, 8);
        return new IPAddress(network);
    }

    /// <summary>
    /// The address itself: an IPv6 address that only carries an IPv4 one, as a listener on both families sees an IPv4
    /// client, is that IPv4 address, for the proxies, the limits and the log alike.
    /// </summary>
    public static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    /// <summary>
    /// Each address has two buckets, which hold twice what they get a minute. One is for players' cards, which tell no
    /// secret, and which a player who looks through a ranking asks for one after another: it gets twice as many. The
    /// other is for the rest, whose ids and passwords are what a guesser is after.
    /// </summary>
    public static PartitionedRateLimiter<HttpContext> Limit(int requestsPerMinute) =>
        PartitionedRateLimiter.Create<HttpContext, (IPAddress, bool)>(context =>
        {
            bool isCard =
                context.Request.Path.Value?.EndsWith($"/{Scripts.PlayerCard}", StringComparison.Ordinal) is true;
            int rate = isCard ? 2 * requestsPerMinute : requestsPerMinute;
            return RateLimitPartition.GetTokenBucketLimiter((Of(context), isCard), _ => Bucket(rate));
        });

    private static TokenBucketRateLimiterOptions Bucket(int requestsPerMinute) =>
        new()
        {
            TokenLimit = 2 * requestsPerMinute,
            TokensPerPeriod = Math.Max(1, requestsPerMinute / 6),
            ReplenishmentPeriod = RefillPeriod,
            QueueLimit = 0,
            AutoReplenishment = true,
        };
}
