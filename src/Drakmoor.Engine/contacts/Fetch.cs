using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Drakmoor.Engine;

/// <summary>
/// Asks the processor to bring memory in before it is read, where a step reads many things scattered through memory
/// in an order known ahead. A hint only: where it cannot be given, nothing happens. Each asks for the two lines of
/// memory that a step reads of the thing, and no more: asking for a line that is never read still costs a turn.
/// </summary>
internal static class Fetch
{
    /// <summary>
    /// The fields of a component that a step reads, its object and its own figures, which lie in the first two lines of
    /// memory from where its reference points.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Soon(Component? component) => Lines(component, 0, LineSize);

    /// <summary>
    /// The fields of an object that a step reads, its parent, layer, mover, placement and last move, which lie from a
    /// line past where its reference points to the end of its last move.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Soon(SceneObject? item) => Lines(item, LineSize, ObjectFieldsEnd - 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe void Lines(object? item, int first, int last)
    {
        if (!Sse.IsSupported || item == null)
            return;
        byte* fields = (byte*)Unsafe.As<object, nint>(ref item);
        Sse.Prefetch0(fields + first);
        Sse.Prefetch0(fields + last);
    }

    private const int LineSize = 64;

    /// <summary>Where the last field of an object that a step reads ends, from where its reference points.</summary>
    private const int ObjectFieldsEnd = 140;
}
