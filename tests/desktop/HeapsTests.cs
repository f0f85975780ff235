/*
 * Checks which memory Heaps.CodeOf picks out of a process map in the Linux format: the executable
 * mapping of the library named, as a start address and a length.
 */
using Muster.Desktop;

namespace Muster.Tests;

public class HeapsTests
{
    [Fact]
    public void Only_the_code_of_the_named_library_is_let_go()
    {
        // Four lines share the library's path, but only the first is r-xp. The last three are r-xp
        // as well, but belong to another library or to no file.
        string[] map =
        [
            "7fa1ace00000-7fa1b357c000 r-xp 00000000 fe:00 331793                     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7fa1b357c000-7fa1b357d000 ---p 0677c000 fe:00 331793                     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            // Relocated at load and then made read-only: dropping it would bring back the file's unrelocated bytes.
            "7fa1b357d000-7fa1b3d9b000 r--p 0677c000 fe:00 331793                     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7fa1b3d9b000-7fa1b3de1000 rw-p 06f9a000 fe:00 331793                     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7fa1c0000000-7fa1c0400000 r-xp 00000000 fe:00 331800                     /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
            "7fa1d0000000-7fa1d0021000 r-xp 00000000 00:00 0 ",
            "7fa1e0000000-7fa1e0001000 r-xp 00000000 00:00 0                          [vdso]",
        ];

        // The length is end less start, here 0x677c000.
        Assert.Equal([(new nint(0x7fa1ace00000), new nuint(0x7fa1b357c000 - 0x7fa1ace00000))], Heaps.CodeOf("libLLVM", map));
    }
}
