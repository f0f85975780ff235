/*
 * Gives the home panel a single BattleChest, built together with the panel.
 */
namespace Muster.Home;

public sealed partial class MainUIPanel
{
    public BattleChest BattleChest { get; } = new();
}
