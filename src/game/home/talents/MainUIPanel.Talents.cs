namespace Muster.Home;

// The way from the home screen to the talents.
public sealed partial class MainUIPanel
{
    public Talent Talent { get; } = new();

    public void TalentClick() => Hub.TalentPanel.Show();
}
