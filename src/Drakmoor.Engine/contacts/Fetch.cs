using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Drakmoor.Engine;

/// <summary>
/// Asks the processor to bring memory in before it is read, where a step reads many things scattered through memory
/// in an order known ahead. A hint only: where it cannot be given, nothing happens.
/// </summary>
internal static class Fetch
{
    /// <summary>
    /// The fields of an object, which lie just after where its reference points: the first three lines of memory of it,
    /// as those of an object's fields that a step reads lie as far as two lines past its reference.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Soon(object? item)
    {
        if (!Sse.IsSupported || item == null)
            return;
        byte* fields = (byte*)Unsafe.As<object, nint>(ref item);
        Sse.Prefetch0(fields);
        Sse.Prefetch0(fields + LineSize);
        Sse.Prefetch0(fields + 2 * LineSize);
    }

    private const int LineSize = 64;
}
