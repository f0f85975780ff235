/*
 * Gives the home screen its single LuckySpinHomeUI, created with the panel.
 */
namespace Muster.Home;

public sealed partial class MainUIPanel
{
    public LuckySpinHomeUI LuckySpin { get; } = new();
}
