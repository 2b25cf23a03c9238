/*
 * Checks that a listener bound through Accepting hands out no more connections than it has places.
 * The queue beneath it always has a client ready, so an accept that stays pending can only be
 * waiting for a place. The steps build on each other: two accepts fill the places, one is let go,
 * and the listener is unbound while another accept waits.
 */
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Drakmoor.Server.Tests;

public sealed class AcceptingTests
{
    [Fact]
    public async Task NoMoreSocketsAreAcceptedThanThereArePlacesUntilOneIsLetGo()
    {
        var accepting = new Accepting(new EndlessQueue(), places: 2);
        await using var listener = await accepting.BindAsync(new IPEndPoint(IPAddress.Loopback, 0));
        var first = await listener.AcceptAsync();
        var second = await listener.AcceptAsync();

        // Made a task because it is looked at first and awaited later.
        var third = listener.AcceptAsync().AsTask();
        await Task.Delay(200);
        Assert.False(third.IsCompleted);
        // Let go twice, it gives back one place.
        await second!.DisposeAsync();
        await second.DisposeAsync();
        Assert.NotNull(await third.WaitAsync(TimeSpan.FromSeconds(5)));

        // The third took the place given back. Had the second disposal freed another, this accept
        // would complete at once.
        var fourth = listener.AcceptAsync().AsTask();
        await Task.Delay(200);
        Assert.False(fourth.IsCompleted);
        // Unbinding must end the pending accept with null, though no place came free.
        await listener.UnbindAsync();
        Assert.Null(await fourth.WaitAsync(TimeSpan.FromSeconds(5)));
        Assert.NotNull(first);
    }

    /// <summary>A system queue in which a client always waits.</summary>
    private sealed class EndlessQueue : IConnectionListenerFactory, IConnectionListener
    {
        public EndPoint EndPoint { get; } = new IPEndPoint(IPAddress.Loopback, 0);

        public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancel = default) =>
            ValueTask.FromResult<IConnectionListener>(this);

        public ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancel = default) =>
            ValueTask.FromResult<ConnectionContext?>(new DefaultConnectionContext());

        public ValueTask UnbindAsync(CancellationToken cancel = default) => ValueTask.CompletedTask;

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}
