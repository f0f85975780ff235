/*
 * Takes wave items from the template that WaveItem itself holds, and returns them there.
 */
namespace Muster.Units;

public sealed partial class ObjectPooler
{
    readonly Template<WaveItem> waveItem = WaveItem.Template;

    public WaveItem InstantiateXGoldItem() => waveItem.Pool.Take(Vector3.Zero);

    public void DestroyXGoldItem(WaveItem item) => waveItem.Pool.Return(item);
}
