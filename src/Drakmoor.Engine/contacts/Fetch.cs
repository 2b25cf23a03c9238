using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Drakmoor.Engine;

/// <summary>
/// Asks the processor to bring memory in before it is read, where a step reads many things scattered through memory
/// in an order known ahead. A hint only: where it cannot be given, nothing happens.
/// </summary>
internal static class Fetch
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Soon<T>(ref T place)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(Unsafe.AsPointer(ref place));
    }

    /// <summary>The fields of an object, which lie just after where its reference points.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Soon(object? item)
    {
        if (Sse.IsSupported && item != null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref item));
    }
}
