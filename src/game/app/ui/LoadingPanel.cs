namespace Muster.App;

/// <summary>Covers the screen while one map makes way for the next.</summary>
public sealed class LoadingPanel : BaseUI
{
    public LoadingPanel()
    {
        // The old map is taken away 0.3 s after the panel is shown, and must be covered by then.
        InSeconds = 0.2f;
        OutSeconds = 0.35f;
        Add(Frames.Cloth());
        Add(new Column(gap: 40)
        {
            new Widget { new Rays(900).Tinted(Palette.Gem).Faded(0.6f), new Image("icons/swords").Sized(300) },
            Texts.Title("T_Loading"),
        });
    }
}
