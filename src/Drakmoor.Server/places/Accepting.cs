/*
 * Wraps a connection listener factory so that a semaphore bounds how many accepted connections are
 * open at once. Listeners bound through one factory share that semaphore, so the bound covers
 * their endpoints together. An accept takes a place before it asks the inner listener for a
 * connection; the place then travels with the wrapped connection and comes back when that wrapper
 * is disposed.
 */
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Drakmoor.Server;

/// <summary>
/// Accepts no more connections than there are places for, so that however fast a flood opens them, the sockets that
/// the server holds, those it is still to turn away included, stay within its descriptors. The rest wait in the
/// system's queue, which costs the server nothing, and are taken as places come free.
/// </summary>
public sealed class Accepting(IConnectionListenerFactory sockets, int places) : IConnectionListenerFactory
{
    /// <summary>
    /// The second argument caps the count, so a release too many while all places are free throws;
    /// it must be at least 1.
    /// </summary>
    private readonly SemaphoreSlim free = new(places, places);

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancel = default) =>
        new Listener(await sockets.BindAsync(endpoint, cancel), free);

    private sealed class Listener(IConnectionListener listener, SemaphoreSlim free) : IConnectionListener
    {
        private readonly CancellationTokenSource unbound = new();

        public EndPoint EndPoint => listener.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancel = default)
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancel, unbound.Token);
            try
            {
                await free.WaitAsync(either.Token);
            }
            catch (OperationCanceledException) when (unbound.IsCancellationRequested)
            {
                // Null tells the caller that the listener has ended; a cancellation by the caller
                // alone is not caught and still throws.
                return null;
            }
            ConnectionContext? connection = null;
            try
            {
                connection = await listener.AcceptAsync(cancel);
            }
            finally
            {
                // Null here covers both an inner accept that threw and one that returned no
                // connection: no wrapper exists to give the place back.
                if (connection == null)
                    free.Release();
            }
            return connection == null ? null : new Placed(connection, free);
        }

        public ValueTask UnbindAsync(CancellationToken cancel = default)
        {
            // Wakes accepts still waiting for a place, which the inner listener has not been asked
            // about and so cannot end.
            unbound.Cancel();
            return listener.UnbindAsync(cancel);
        }

        public ValueTask DisposeAsync()
        {
            // The semaphore is left undisposed, since other listeners and connections still open
            // release into it.
            unbound.Dispose();
            return listener.DisposeAsync();
        }
    }

    /// <summary>A connection that gives its place back once its socket is let go.</summary>
    private sealed class Placed(ConnectionContext connection, SemaphoreSlim free) : ConnectionContext
    {
        private int isDisposed;

        public override string ConnectionId
        {
            get => connection.ConnectionId;
            set => connection.ConnectionId = value;
        }

        public override IFeatureCollection Features => connection.Features;

        public override IDictionary<object, object?> Items
        {
            get => connection.Items;
            set => connection.Items = value;
        }

        public override System.IO.Pipelines.IDuplexPipe Transport
        {
            get => connection.Transport;
            set => connection.Transport = value;
        }

        public override EndPoint? LocalEndPoint
        {
            get => connection.LocalEndPoint;
            set => connection.LocalEndPoint = value;
        }

        public override EndPoint? RemoteEndPoint
        {
            get => connection.RemoteEndPoint;
            set => connection.RemoteEndPoint = value;
        }

        public override CancellationToken ConnectionClosed
        {
            get => connection.ConnectionClosed;
            set => connection.ConnectionClosed = value;
        }

        /// <summary>
        /// Aborting gives no place back; only disposal does.
        /// </summary>
        public override void Abort(ConnectionAbortedException abortReason) => connection.Abort(abortReason);

        public override void Abort() => connection.Abort();

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await connection.DisposeAsync();
            }
            finally
            {
                // The exchange lets only the first disposal release, however often or concurrently
                // it is called; it runs after the inner disposal, even a failed one.
                if (Interlocked.Exchange(ref isDisposed, 1) == 0)
                    free.Release();
            }
        }
    }
}
