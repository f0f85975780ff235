/*
 * Builds the panel's widgets once: three bars in one container, which is what moves when the panel
 * follows a squad. Panel and bars start inactive, and showing a level later means switching on a
 * single bar.
 */
namespace Muster.Battle;

public sealed partial class SoldierStarPanel
{
    const float BarHeight = 104;
    const float StarSize = 72;
    const int NumberSize = 64;

    readonly Widget bars;
    /// <summary>
    /// The same five items serve both colours, so level 7 is two red stars and three unlit ones.
    /// </summary>
    readonly StartItem[] starItemList = [.. Enumerable.Range(0, StarCount).Select(_ => new StartItem().Sized(StarSize))];
    readonly Label txtLevelCurrent1 = new(size: NumberSize);
    readonly Label txtLevelCurrent2 = new(size: NumberSize);
    readonly Label txtLevelUp = new Label(size: NumberSize).Tinted(ColorUtils.ColorGreenLevelUp);

    /// <summary>
    /// The parentheses let an assignment stand as an element of the collection initializer, so each
    /// bar is stored and added in one step.
    /// </summary>
    public SoldierStarPanel() => this.Stretch().Inactive().With(bars = new Widget
    {
        (StarBarGo = Bar([.. starItemList, LevelUpGo = Icon("icons/arrow_up")])),
        (LevelBar1 = Bar(Icon("icons/star"), txtLevelCurrent1)),
        (LevelBar2 = Bar(Icon("icons/star"), txtLevelCurrent2, Icon("icons/arrow_right"), txtLevelUp)),
    });

    public Widget StarBarGo { get; }

    /// <summary>
    /// Sits inside the star bar, so it can be seen only while that bar is active too.
    /// </summary>
    public Widget LevelUpGo { get; }

    /// <summary>The level as a number.</summary>
    public Widget LevelBar1 { get; }

    /// <summary>The level and the one after it, as numbers.</summary>
    public Widget LevelBar2 { get; }

    static Image Icon(string sprite) => new Image(sprite).Sized(StarSize);

    static Image Bar(params ReadOnlySpan<Node> content) =>
        new Image("ui/pill").Tall(BarHeight).Padded(28, 0).Inactive().With(new Row(gap: 8).With(content));
}
