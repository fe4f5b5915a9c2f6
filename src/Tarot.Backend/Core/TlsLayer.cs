/*
 * Puts TLS under a connection as a middleware, so that whatever comes next in the chain reads and
 * writes plain bytes. Wrap first does the handshake within a deadline, then swaps the connection's
 * transport for two in-memory pipes. Two pumps run beside the next delegate: ReadAsync carries
 * decrypted bytes in, WriteAsync carries answers out to be encrypted. When that delegate ends, the
 * pipes are completed, both pumps are awaited and the network transport is put back, in that
 * order.
 */
using System.IO.Pipelines;
using System.Net.Security;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Tarot.Backend;

/// <summary>
/// Speaks TLS on a connection and hands the rest of the backend plain pipes, with the same backlog as a bare socket, so
/// that writing never waits for the network there either.
/// </summary>
internal sealed class TlsLayer(X509Certificate2 certificate, TimeSpan handshakeDeadline, long largestBacklog)
{
    public ConnectionDelegate Wrap(ConnectionDelegate next) =>
        async connection =>
        {
            // Kept because connection.Transport is replaced below and must be restored at the end.
            var network = connection.Transport;
            // Disposing the TLS stream leaves the network pipes open, as they belong to the
            // connection and not to this layer.
            await using var tls = new SslStream(new DuplexStream(network), leaveInnerStreamOpen: true);
            try
            {
                // The deadline covers the handshake alone; once it is over, this timer no longer
                // touches the connection.
                using var patience = new CancellationTokenSource(handshakeDeadline);
                await tls.AuthenticateAsServerAsync(
                        new SslServerAuthenticationOptions { ServerCertificate = certificate },
                        patience.Token
                    )
                    .ConfigureAwait(false);
            }
            catch (Exception error) when (error is AuthenticationException or IOException or OperationCanceledException)
            {
                // A stranger who does not speak TLS, or too slowly, gets nothing.
                return;
            }

            // A flush starts to wait when this many bytes lie unread, and goes on once they fall
            // below half. With a backlog of 1,000,000, it waits from 1,000,000 and resumes under
            // 500,000.
            var options = new PipeOptions(
                pauseWriterThreshold: largestBacklog,
                resumeWriterThreshold: largestBacklog / 2
            );
            var (incoming, outgoing) = (new Pipe(options), new Pipe(options));
            // Must be set before the next delegate runs, since the scheme of its requests depends
            // on it, and WebApi builds the root address from that scheme.
            connection.Features.Set<ITlsConnectionFeature>(new Secured());
            connection.Transport = new Plain(incoming.Reader, outgoing.Writer);
            // Neither pump is awaited here: both must run while the next delegate does, and the
            // finally block collects them.
            var reading = ReadAsync(tls, incoming.Writer);
            var writing = WriteAsync(outgoing.Reader, tls);
            try
            {
                await next(connection).ConfigureAwait(false);
            }
            finally
            {
                // What was written leaves first; then the read that waits on the network is called off.
                await incoming.Reader.CompleteAsync().ConfigureAwait(false);
                // Marks the end of the answers, which lets WriteAsync finish after it has sent
                // what is still in the pipe.
                await outgoing.Writer.CompleteAsync().ConfigureAwait(false);
                await writing.ConfigureAwait(false);
                // Without this, ReadAsync could wait for a silent peer for ever. The cancelled
                // read surfaces there as an OperationCanceledException, which it swallows.
                network.Input.CancelPendingRead();
                await reading.ConfigureAwait(false);
                connection.Transport = network;
            }
        };

    /// <summary>
    /// Ends when the peer closes, the connection fails or the reader of the pipe is completed.
    /// Failures are swallowed, so the other side just sees the input end.
    /// </summary>
    private static async Task ReadAsync(SslStream tls, PipeWriter into)
    {
        try
        {
            // The pipe hands out at least one byte of room, so a read of 0 can only mean the end
            // of the stream.
            while (await tls.ReadAsync(into.GetMemory()).ConfigureAwait(false) is > 0 and var read)
            {
                // Advance makes the bytes part of the pipe, and the flush shows them to the
                // reader. The flush also waits while the backlog is full, which stops further
                // reading from the network.
                into.Advance(read);
                if ((await into.FlushAsync().ConfigureAwait(false)).IsCompleted)
                    break;
            }
        }
        catch (Exception error)
            when (error
                    is IOException
                        or ObjectDisposedException
                        or InvalidOperationException
                        or OperationCanceledException
            ) { }
        await into.CompleteAsync().ConfigureAwait(false);
    }

    private static async Task WriteAsync(PipeReader from, SslStream tls)
    {
        try
        {
            while (true)
            {
                var read = await from.ReadAsync().ConfigureAwait(false);
                foreach (var segment in read.Buffer)
                    await tls.WriteAsync(segment).ConfigureAwait(false);
                await tls.FlushAsync().ConfigureAwait(false);
                // Comes after the writes, because it gives the memory of these segments back to
                // the pipe.
                from.AdvanceTo(read.Buffer.End);
                // Checked only after the buffer has been sent, since the last read can bring both
                // bytes and the completion.
                if (read.IsCompleted || read.IsCanceled)
                    break;
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or InvalidOperationException) { }
        // Reached after a failure too: completing the reader releases a writer that waits on a
        // full pipe, which would otherwise hang.
        await from.CompleteAsync().ConfigureAwait(false);
    }

    private sealed class Plain(PipeReader input, PipeWriter output) : IDuplexPipe
    {
        public PipeReader Input => input;

        public PipeWriter Output => output;
    }

    /// <summary>Tells the web API that its requests came over TLS, so that the addresses it gives are https ones.</summary>
    private sealed class Secured : ITlsConnectionFeature
    {
        /// <summary>
        /// The handshake above asks for no client certificate, so this stays null unless someone
        /// sets it.
        /// </summary>
        public X509Certificate2? ClientCertificate { get; set; }

        public Task<X509Certificate2?> GetClientCertificateAsync(CancellationToken cancellationToken) =>
            Task.FromResult<X509Certificate2?>(null);
    }

    /// <summary>The connection's pipes as the stream that TLS reads and writes.</summary>
    private sealed class DuplexStream(IDuplexPipe pipe) : Stream
    {
        private readonly Stream _reading = pipe.Input.AsStream(leaveOpen: true);
        private readonly Stream _writing = pipe.Output.AsStream(leaveOpen: true);

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        /// <summary>
        /// The Memory overloads are overridden too, since the base class would copy through an
        /// array to reach the older ones.
        /// </summary>
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            _reading.ReadAsync(buffer, cancellationToken);

        public override ValueTask WriteAsync(
            ReadOnlyMemory<byte> buffer,
            CancellationToken cancellationToken = default
        ) => _writing.WriteAsync(buffer, cancellationToken);

        public override Task FlushAsync(CancellationToken cancellationToken) => _writing.FlushAsync(cancellationToken);

        public override int Read(byte[] buffer, int offset, int count) => _reading.Read(buffer, offset, count);

        public override void Write(byte[] buffer, int offset, int count) => _writing.Write(buffer, offset, count);

        public override Task<int> ReadAsync(
            byte[] buffer,
            int offset,
            int count,
            CancellationToken cancellationToken
        ) => _reading.ReadAsync(buffer, offset, count, cancellationToken);

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            _writing.WriteAsync(buffer, offset, count, cancellationToken);

        public override void Flush() => _writing.Flush();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
