namespace Muster.Home;

// The settings bar in the home screen's corner.
public sealed partial class MainUIPanel
{
    public Setting Setting { get; } = new();

    public Widget SettingButGo => Setting;
}
