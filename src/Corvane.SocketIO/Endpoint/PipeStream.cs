using System.IO.Pipelines;
using System.Runtime.CompilerServices;

namespace Corvane.SocketIO;

/// <summary>
/// A connection's own pipes as the stream under a WebSocket. A read waits for data without a buffer of its own, and what is
/// written is flushed at once, as the WebSocket expects of its stream. Disposing it ends a read under way.
/// </summary>
internal sealed class PipeStream(IDuplexPipe pipe) : Stream
{
    private volatile bool _disposed;

    public override bool CanRead => true;

    public override bool CanWrite => true;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override ValueTask<int> ReadAsync(Memory<byte> destination, CancellationToken cancellationToken = default) =>
        pipe.Input.TryRead(out var result) ? new(Take(result, destination)) : ReadLaterAsync(destination, cancellationToken);

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer, offset, count).GetAwaiter().GetResult();

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> source, CancellationToken cancellationToken = default)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var flushing = pipe.Output.WriteAsync(source, cancellationToken);
        return flushing.IsCompletedSuccessfully ? Check(flushing.Result) : WriteLaterAsync(flushing);
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override void Write(byte[] buffer, int offset, int count) => WriteAsync(buffer, offset, count).GetAwaiter().GetResult();

    public override Task FlushAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        // The connection itself is closed by whoever owns it, once its WebSocket is done with.
        _disposed = true;
        pipe.Input.CancelPendingRead();
        base.Dispose(disposing);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<int> ReadLaterAsync(Memory<byte> destination, CancellationToken cancellation) =>
        Take(await pipe.Input.ReadAsync(cancellation), destination);

    // A read into no room waits only for data to arrive, and leaves it for the next read.
    private int Take(ReadResult result, Memory<byte> destination)
    {
        if (result.IsCanceled || _disposed)
        {
            pipe.Input.AdvanceTo(result.Buffer.Start);
            throw new ObjectDisposedException(nameof(PipeStream));
        }
        var count = (int)Math.Min(result.Buffer.Length, destination.Length);
        System.Buffers.BuffersExtensions.CopyTo(result.Buffer.Slice(0, count), destination.Span);
        pipe.Input.AdvanceTo(result.Buffer.GetPosition(count));
        return count;
    }

    private async ValueTask WriteLaterAsync(ValueTask<FlushResult> flushing) => await Check(await flushing);

    private static ValueTask Check(FlushResult result) =>
        result.IsCanceled || result.IsCompleted ? ValueTask.FromException(new IOException("The connection has closed.")) : default;
}
