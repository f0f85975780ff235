using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// A frame's quads as they are drawn. One on the ground or facing the camera that has moved less than the eye can see since
/// the last frame is drawn as it was, so that the shadow of a body that breathes changes the picture no more often than the
/// body does. The overlay's bars and sparks move on every frame, and are drawn as they come.
/// </summary>
sealed class HeldQuads
{
    // As roomy as the batch's layers, as a list that grew would leave garbage behind.
    readonly List<QuadVertex> camera = [], ground = [];
    readonly List<PixelRect> overlayBefore = [];
    QuadBatch? batch;

    public ReadOnlySpan<QuadVertex> this[Facing facing] => facing switch
    {
        Facing.Camera => CollectionsMarshal.AsSpan(camera),
        Facing.Ground => CollectionsMarshal.AsSpan(ground),
        _ => batch == null ? default : batch[facing],
    };

    /// <summary>
    /// Takes the quads of <paramref name="batch"/>. Given a <paramref name="reach"/>, each quad widens it, and where a quad
    /// differs from the one in its place last frame, or the overlay's were or are, is marked as changed. Without one, every
    /// quad is taken as it is.
    /// </summary>
    public void Take(QuadBatch batch, ScreenReach? reach)
    {
        this.batch = batch;
        Take(camera, batch, Facing.Camera, reach);
        Take(ground, batch, Facing.Ground, reach);

        var overlay = batch[Facing.Overlay];
        if (overlayBefore.Capacity < batch.Capacity(Facing.Overlay) / 6)
            overlayBefore.Capacity = batch.Capacity(Facing.Overlay) / 6;
        if (reach == null)
        {
            overlayBefore.Clear();
            return;
        }
        foreach (var place in overlayBefore)
            reach.Change(place);
        overlayBefore.Clear();
        for (int first = 0; first < overlay.Length; first += 6)
        {
            var place = reach.Add(Quad(overlay, first));
            reach.Change(place);
            overlayBefore.Add(place);
        }
    }

    static void Take(List<QuadVertex> drawn, QuadBatch batch, Facing facing, ScreenReach? reach)
    {
        if (drawn.Capacity < batch.Capacity(facing))
            drawn.Capacity = batch.Capacity(facing);
        var fresh = batch[facing];
        if (reach == null)
        {
            drawn.Clear();
            drawn.AddRange(fresh);
            return;
        }

        for (int gone = fresh.Length; gone < drawn.Count; gone += 6)
            reach.Change(Quad(CollectionsMarshal.AsSpan(drawn), gone));
        if (drawn.Count > fresh.Length)
            drawn.RemoveRange(fresh.Length, drawn.Count - fresh.Length);

        int before = drawn.Count;
        for (int first = 0; first < fresh.Length; first += 6)
        {
            var now = Quad(fresh, first);
            if (first < before)
            {
                var was = Quad(CollectionsMarshal.AsSpan(drawn), first);
                if (LooksAlike(was, now) && !reach.Shifts(was, now))
                {
                    reach.Add(was);
                    continue;
                }
                reach.Change(was);
                now.CopyTo(CollectionsMarshal.AsSpan(drawn)[first..]);
            }
            else
            {
                drawn.AddRange(now);
            }
            reach.Change(reach.Add(now));
        }
    }

    static ReadOnlySpan<QuadVertex> Quad(ReadOnlySpan<QuadVertex> corners, int first) =>
        corners.Slice(first, Math.Min(6, corners.Length - first));

    static bool LooksAlike(ReadOnlySpan<QuadVertex> was, ReadOnlySpan<QuadVertex> now)
    {
        if (was.Length != now.Length)
            return false;
        for (int i = 0; i < was.Length; i++)
        {
            if (was[i].Uv != now[i].Uv || was[i].Color != now[i].Color)
                return false;
        }
        return true;
    }
}
