namespace Muster.Battle;

/// <summary>The segments of the result panel's wheels. Each adds its <c>count</c> times the gold so far.</summary>
public sealed class XGoldWheelData : IChecked
{
    public required List<LuckySpinItemData> itemList { get; init; }

    public void Check(AssetCheck check) => check.AtLeast(itemList.Count, 3);
}
