namespace Muster.App;

/// <summary>The main scene's interface as screen-filling sheets, from back to front.</summary>
public sealed class GameCanvas : CanvasLayer
{
    public GameCanvas()
    {
        Map = AddSheet();
        Home = AddSheet();
        Popups = AddSheet();
        Tutorial = AddSheet();
        Effects = AddSheet();
        Curtain = AddSheet();
        Overlay = AddSheet();
        Effects.Touchable = false;
    }

    /// <summary>Labels that belong to things on the map.</summary>
    public Widget Map { get; }

    /// <summary>The home screen and the counters of a battle.</summary>
    public Widget Home { get; }

    /// <summary>Popups and pages; see <see cref="AddPopup"/>.</summary>
    public Widget Popups { get; }

    public Widget Tutorial { get; }

    /// <summary>Flying texts and bursts. Touches pass through.</summary>
    public Widget Effects { get; }

    /// <summary>What hides a change of map.</summary>
    public Widget Curtain { get; }

    /// <summary>What must stay in reach whatever else is open: the advert bar, the consent question, developer tools.</summary>
    public Widget Overlay { get; }

    /// <summary>Adds a popup or a page. Whichever was shown last is in front, so any of them may open any other.</summary>
    public T AddPopup<T>(T panel) where T : UIElement
    {
        panel.InAnimationStarted += panel.BringToFront;
        return Popups.Add(panel);
    }

    Widget AddSheet() => Add(new Widget().Stretch());
}
