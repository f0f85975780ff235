/*
 * Gives the main panel its calendar button, created along with it.
 */
namespace Muster.Home;

public sealed partial class MainUIPanel
{
    public DailyRewardButton BtnDaily { get; } = new();
}
