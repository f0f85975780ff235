using Muster.Desktop;

namespace Muster.Tests;

public class DriverStatesTests
{
    /// <summary>The driver tells textures apart by whether each side is a power of two, and pages come in every size.</summary>
    [Fact]
    public void Every_kind_of_page_has_its_states_readied_ahead_of_need()
    {
        var readied = CanvasBatch.TextureKinds.Select(kind => (BitOperations.IsPow2(kind.Width), BitOperations.IsPow2(kind.Height)));

        Assert.Equal([(false, false), (false, true), (true, false), (true, true)], readied.Distinct().Order());
    }
}
