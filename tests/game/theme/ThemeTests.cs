/*
 * Checks widgets for what they show, their size and their timing, without playing the game.
 * OnScreen adds a widget to the overlay of a running game, and the test then reads its texts,
 * images and bounds. xUnit builds the class anew for each test, so each has its own game, which
 * Dispose ends.
 */
namespace Muster.Tests;

public sealed class ThemeTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_card_gives_nothing_away_until_its_flip_is_half_done()
    {
        var card = OnScreen(new SoldierCard());
        card.SetSoldier(SoldierType.Archer);
        card.Back.Active = true;
        int reveals = 0;
        card.Flip(() => reveals++);

        // The checks fall at 0.2, 0.3 and 0.55 seconds: before the half-way point, just after it,
        // and past the end, when the callback has run once.
        game.Run(0.2f);
        Assert.Equal((false, 0), (game.Shows("T_Archer", card), reveals));
        game.Run(0.1f);
        Assert.Equal((true, false), (game.Shows("T_Archer", card), card.Back.Active));
        game.Run(0.25f);
        Assert.Equal((Quaternion.Identity, 1), (card.LocalRotation, reveals));
    }

    [Fact]
    public void A_level_badge_shows_exactly_its_level_within_its_width_whatever_it_showed_before()
    {
        var badge = OnScreen(new LevelBadge(width: 240));
        // The levels rise and fall so that stars left over from 12 would show at 5 or 0. Each
        // number, such as 22 for level 2, must also clear away the stars before it.
        foreach (int level in new[] { 2, 12, 5, 0 })
        {
            badge.ShowNumber(level + 20);
            Assert.Equal([$"{level + 20}"], game.Texts(badge));
            Assert.Empty(game.Shown<Image>(badge.Stars));

            badge.ShowStars(level);
            Assert.Empty(game.Texts(badge));
            Assert.Equal(level, game.Shown<Image>(badge).Count);
            Assert.InRange(badge.Stars.Width, 0, 240);
        }
    }

    [Fact]
    public void A_long_caption_stays_on_a_small_button()
    {
        var button = OnScreen(Buttons.Video("T_TapToContinue", () => { }).Sized(260, 96));

        Assert.True(button.Icon.Bounds.Min.X > button.Bounds.Min.X);
        Assert.True(button.Caption.Bounds.Max.X < button.Bounds.Max.X);
    }

    [Fact]
    public void Every_shape_has_a_sprite_in_every_tone()
    {
        var sprites = Enum.GetValues<Tone>()
            .SelectMany(tone =>
                new[] { tone.ButtonSprite(), tone.RoundSprite(), tone.BadgeSprite(), tone.FillSprite(), tone.RibbonSprite() })
            .Concat(Enum.GetValues<Rarity>().Select(Card.SpriteOf));

        Assert.All(sprites, sprite => Assert.True(new Image(sprite).Width > 0));
    }

    static T OnScreen<T>(T widget) where T : Widget => UIMainManager.Instance.Canvas.Overlay.Add(widget);
}
