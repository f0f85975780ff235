using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Muster.Engine;

/// <summary>
/// Asks the processor to start loading an object that will be read soon. Drawing a frame leaves the cache full of other
/// things, so a step that visits a few hundred scattered objects in turn would otherwise wait for memory at each of them,
/// one after another; loads started a few objects ahead overlap instead.
/// </summary>
public static class Prefetch
{
    const int LineBytes = 64;

    /// <summary>
    /// Starts loading the first <paramref name="bytes"/> of <paramref name="item"/>, where the processor can be asked to. It
    /// changes nothing that can be seen.
    /// </summary>
    public static unsafe void Object(object? item, int bytes)
    {
        if (!Sse.IsSupported || item is null)
            return;

        // Only the address is used, and a prefetch of an address that a collection has just moved away from is harmless.
        byte* start = (byte*)Unsafe.As<object, nint>(ref item);
        for (int offset = 0; offset < bytes; offset += LineBytes)
            Sse.Prefetch0(start + offset);
    }
}
