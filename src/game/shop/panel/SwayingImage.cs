namespace Muster.Shop;

/// <summary>A picture that rocks gently about its pivot.</summary>
sealed class SwayingImage(string? sprite, float degrees, float seconds) : Image(sprite)
{
    protected override void Update()
    {
        if (IsShown)
            this.Rotated(degrees * (2 * Glint.Swing(seconds) - 1));
    }
}
