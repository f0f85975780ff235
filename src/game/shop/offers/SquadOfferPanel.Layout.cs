namespace Muster.Shop;

public abstract partial class SquadOfferPanel
{
    // Where the popup sits, from the middle of the screen, to leave its squad in view. The ribbon makes it taller at the top.
    const float AboveSquad = 432;
    const float BelowSquad = -520;

    readonly Spotlight spotlight = new();
    readonly Column frame = new(gap: 32);
    readonly TextButton watchVideoGo = new("", Tone.Yellow, null, Icons.Video);

    /// <summary>Lays out the squad as it is, an arrow, and what the video makes of it.</summary>
    protected void Compose(string title, Tone tone, string hint, Widget before, Widget after, string action, Action onAccept)
    {
        watchVideoGo.Caption.Key = action;
        watchVideoGo.Clicked += onAccept;
        this.With(
            spotlight.Stretch().Blocking(),
            frame.Wide(900).Padded(50, 96).Entering(Transitions.Spring).With(
                new Image("ui/popup").Stretch(),
                new Ribbon(title, tone, 680).At(Anchor.Top, 0, -12, origin: Anchor.Center),
                Buttons.Close(Close).At(Anchor.TopRight, 14, 30),
                Texts.Body(hint),
                new Row(gap: 16) { before, new Image("icons/arrow_right").Sized(120), new Widget { new Glow(520), after } },
                watchVideoGo));
    }

    void StandClearOf(MapSlot slot)
    {
        var squad = Camera.Main.WorldToScreenPoint(slot.Position + Vector3.UnitY * 0.2f);
        spotlight.Focus = Hub.ShopPanel.IsVisible || Hub.BattleChestPanel.IsVisible ? null : squad;
        frame.At(0, squad.Y > Center.Y ? BelowSquad : AboveSquad);
    }

    /// <summary>Dims the screen but for a round window.</summary>
    sealed class Spotlight : Widget
    {
        const float Radius = 150;

        static readonly Color Shade = Color.Hex(0x0C1033, 0.8f);

        /// <summary>None while a page hides the map, since the window would show a piece of that page.</summary>
        public Vector2? Focus { get; set; }

        protected override void Draw(in Brush brush)
        {
            if (Focus is not { } focus)
            {
                brush.Sprite("ui/solid", Rect, Shade);
                return;
            }

            var (all, window) = (Rect, Rect.Around(ToLocal(focus), new Vector2(2 * Radius)));
            brush.Sprite("offers/window", window, Shade);
            brush.Sprite("ui/solid", new Rect(all.Min, new(window.Min.X, all.Max.Y)), Shade);
            brush.Sprite("ui/solid", new Rect(new(window.Max.X, all.Min.Y), all.Max), Shade);
            brush.Sprite("ui/solid", new Rect(new(window.Min.X, all.Min.Y), new(window.Max.X, window.Min.Y)), Shade);
            brush.Sprite("ui/solid", new Rect(new(window.Min.X, window.Max.Y), new(window.Max.X, all.Max.Y)), Shade);
        }
    }
}
