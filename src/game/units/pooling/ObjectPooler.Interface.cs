/*
 * Lends flying texts, UI effects and wave items from their pools, and takes them back through the
 * matching Destroy methods.
 */
namespace Muster.Units;

public sealed partial class ObjectPooler
{
    readonly Template<TextFly> notEnoughText = new(static () => new TextFly());

    /// <summary>
    /// A type without an entry here throws a KeyNotFoundException when it is taken or returned.
    /// </summary>
    readonly Dictionary<UIEffectType, Template<UIEffect>> effectUIList = new()
    {
        [UIEffectType.GoldSplash] = new(static () => new GoldSplashEffect()),
    };

    public TextFly InstantiateTextFly(Vector3 anchoredPosition, Widget parent) =>
        notEnoughText.Pool.Take(anchoredPosition, parent);

    public void DestroyTextFly(TextFly text) => notEnoughText.Pool.Return(text);

    public UIEffect InstantiateUIEffect(UIEffectType type, Vector3 anchoredPosition, Widget parent) =>
        effectUIList[type].Pool.Take(anchoredPosition, parent);

    /// <summary>
    /// Pass the type that the effect was taken with, or it lands in another kind's pool.
    /// </summary>
    public void DestroyeUIEffect(UIEffectType type, UIEffect effect) => effectUIList[type].Pool.Return(effect);

    public WaveItem InstantiateXGoldItem() => WaveItem.Template.Pool.Take(Vector3.Zero);

    public void DestroyXGoldItem(WaveItem item) => WaveItem.Template.Pool.Return(item);
}
