/*
 * Gives the home screen its army icon, made with the panel.
 */
namespace Muster.Home;

public sealed partial class MainUIPanel
{
    public ArmyStarUpHome ArmyStarUpHome { get; } = new();
}
