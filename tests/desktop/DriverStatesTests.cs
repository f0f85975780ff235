using Muster.Desktop;

namespace Muster.Tests;

public class DriverStatesTests
{
    [Theory]
    [InlineData(2048, 2048)]
    [InlineData(4096, 2048)]
    [InlineData(962, 962)]
    [InlineData(1024, 962)]
    [InlineData(722, 1024)]
    public void Every_kind_of_page_has_its_states_readied_ahead_of_need(int width, int height)
    {
        Assert.Contains(CanvasBatch.TextureKinds, kind =>
            BitOperations.IsPow2(kind.Width) == BitOperations.IsPow2(width) &&
            BitOperations.IsPow2(kind.Height) == BitOperations.IsPow2(height));
    }
}
