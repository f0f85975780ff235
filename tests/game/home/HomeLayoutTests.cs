/*
 * Fills the home screen with all its widgets on each map and checks that nothing collides. The
 * test picks the level with the longest wave line, starts it on a phone and on a tablet, and
 * measures each widget by what it draws. Those boxes are compared in screen space with one another
 * and with the projected tiles of the army slots.
 */
namespace Muster.Tests;

public class HomeLayoutTests
{
    const int FeatureButtons = 12;

    static MainUIPanel Home => UIMainManager.Instance.MainUIPanel;

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, true)]
    [InlineData(3, true, true)]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    [InlineData(5, false, true)]
    public void With_every_widget_out_none_overlaps_another_or_covers_a_slot(int map, bool isChina, bool hasBanner)
    {
        int level = LongestLevelOn(map);
        foreach (var screen in new[] { ScreenInfo.Phone, ScreenInfo.Tablet })
        {
            string channel = isChina ? "vivo" : "oppo";
            var options = new LaunchOptions { Channel = channel, Adverts = AdvertMode.All, World = new() { Screen = screen } };
            using var game = TestGame.Start(CrowdedHome.Save(level), CrowdedHome.Remote(isChina, hasBanner), options);
            CrowdedHome.Fill(game);
            // Guards the checks below: with a button missing, they could pass on a screen that is
            // not full.
            Assert.Equal(FeatureButtons, game.Shown<FeatureButton>(Home).Count(game.CanTap));
            Assert.Equal(hasBanner, game.Shows("T_AdBanner"));

            var widgets = game.Shown<Widget>(Home)
                .Where(widget => widget is FeatureButton or CurrencyCounter or WaveLine or Setting or BuyButton or LuckyBar)
                .Select(widget => (Name: $"{widget.Name} at {widget.Center}", Box: Extent(game, widget)))
                .ToList();
            var slots = game.Map.ArmySlots.Select((slot, i) => (Name: $"slot {i}", Box: TileOf(slot)));

            // Skipping i + 1 compares each pair of widgets once. The slots are appended for each
            // widget, so they are never compared with one another.
            var clashes = widgets.SelectMany((first, i) => widgets.Skip(i + 1).Concat(slots)
                .Where(second => !first.Box.Intersect(second.Box).IsEmpty)
                .Select(second => $"{first.Name} overlaps {second.Name}"));
            Assert.False(clashes.Any(), string.Join('\n', clashes));
            // A box cut by the canvas edge would shrink in the intersection and no longer equal
            // itself.
            Assert.All(widgets, widget => Assert.Equal(widget.Box, widget.Box.Intersect(Canvas.Current.Area)));
        }
    }

    /// <summary>The more waves, the wider the wave line.</summary>
    static int LongestLevelOn(int map)
    {
        using var game = TestGame.Start();
        var levels = GameManager.Instance.LevelDatabase.levels.Index().Where(level => level.Item.MapId == map);
        // Index counts from 0 and levels from 1, hence the + 1.
        return levels.MaxBy(level => level.Item.WaveList.Count).Index + 1;
    }

    /// <summary>The box around all that a widget draws, badges and captions included, but not its glow.</summary>
    static Rect Extent(TestGame game, Widget widget) => game.Shown<Graphic>(widget)
        .Where(graphic => graphic is not Glint)
        .Select(graphic => graphic.Bounds)
        .Aggregate((all, next) => all.Union(next));

    /// <summary>
    /// Corners 0 to 3 give offsets of -0.5 or 0.5 on x and z, x from the remainder and z from the
    /// integer division. Each is projected to a screen point, and the union is the tile's bounding
    /// box.
    /// </summary>
    static Rect TileOf(MapSlot slot) => Enumerable.Range(0, 4)
        .Select(corner => slot.Position + new Vector3(corner % 2 - 0.5f, 0, corner / 2 - 0.5f) * MapData.SlotSize)
        .Select(corner => Rect.Around(Camera.Main.WorldToScreenPoint(corner), Vector2.Zero))
        .Aggregate((all, next) => all.Union(next));
}
