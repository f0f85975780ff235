/*
 * Demonstrates a merge on the map with a moving hand, an arrow and a tag. Play starts a looping
 * sequence that only triggers the hand's gestures and runs the carried fraction from 0 to 1.
 * Update finds the pair afresh and places everything from it, so the lesson follows the squads.
 * The hand is passed in from outside, and Stop hides it and sets it tapping again.
 */
namespace Muster.Home;

/// <summary>Shows the hand carrying one squad onto its twin, over and over, wherever the two stand.</summary>
public sealed class MergeLesson : Widget
{
    const float PauseSeconds = 0.3f;
    const float CarrySeconds = 1;

    static readonly Vector2 SquadSize = new(150, 170);
    static readonly Vector2 SquadLift = new(0, 16);

    readonly GuideHand hand;
    readonly Widget mergeArrowGo;
    readonly Widget mergeTxt;
    Tween? handSeq;
    float carried;

    public MergeLesson(GuideHand hand)
    {
        this.hand = hand;
        // Both areas look their squads up on each update and fall back to an empty rectangle when
        // there are none.
        this.Stretch().With(
            Pair = new FocusArea(static () => FindPair() is var (from, to) ? AreaOf(from).Union(AreaOf(to)) : default),
            Veteran = new FocusArea(static () => FindVeteran() is { } slot ? AreaOf(slot).Grow(20) : default),
            mergeArrowGo = new Image("tutorial/merge_arrow").Inactive(),
            mergeTxt = Frames.Badge(Texts.Body("T_TutMergeTag"), Tone.Green).Inactive());
    }

    /// <summary>Around the two squads to merge.</summary>
    public Widget Pair { get; }

    /// <summary>Around the squad that came of it.</summary>
    public Widget Veteran { get; }

    public bool IsPlaying => handSeq != null;

    static MapSlot[] Slots => MapController.Instance.ArmySlots;

    /// <summary>The second and third slot, where the first recruit meets his twin; failing that, any two that merge.</summary>
    public static (MapSlot From, MapSlot To)? FindPair()
    {
        // Indexed without a check, so ArmySlots must hold at least three slots.
        if (Slots[1].IsContainSameSoldier(Slots[2]))
            return (Slots[1], Slots[2]);

        foreach (var from in Slots)
        {
            foreach (var to in Slots)
            {
                if (from != to && from.IsContainSameSoldier(to))
                    return (from, to);
            }
        }
        return null;
    }

    /// <summary>
    /// Takes the first slot above level 1, or null if there is none.
    /// </summary>
    public static MapSlot? FindVeteran() => Array.Find(Slots, static slot => slot.Level > 1);

    public void Play()
    {
        hand.Active = mergeArrowGo.Active = mergeTxt.Active = true;
        // A second Play keeps the running sequence. One round lasts 0.3 + 1 + 0.3 = 1.6 seconds.
        handSeq ??= new Sequence(this)
            .AppendCallback(PickUp)
            .AppendInterval(PauseSeconds)
            .Append(Tween.Progress(CarrySeconds, progress => carried = progress, Ease.InOutSine))
            .AppendCallback(hand.Lift)
            .AppendInterval(PauseSeconds)
            .SetLoops(Tween.Forever);
        // Places the hand, arrow and tag at once, so that they do not appear where they last
        // stood.
        Update();
    }

    public void Stop()
    {
        handSeq?.Kill();
        handSeq = null;
        hand.Active = mergeArrowGo.Active = mergeTxt.Active = false;
        hand.KeepTapping();
    }

    protected override void Update()
    {
        if (!IsPlaying || !GameController.Instance.IsMapReady || FindPair() is not var (first, second))
            return;

        var (from, to) = (PointOf(first), PointOf(second));
        var area = AreaOf(first).Union(AreaOf(second));
        hand.CenterOn(Vector2.Lerp(from, to, carried));
        // The arrow is mirrored when the target lies to the left, as from x = 300 to x = 200.
        mergeArrowGo.LocalScale = new(to.X < from.X ? -1 : 1, 1, 1);
        mergeArrowGo.CenterOn(new(area.Center.X, area.Max.Y + 16));
        mergeTxt.CenterOn(new(area.Center.X, area.Max.Y + 116));
    }

    static Vector2 PointOf(MapSlot slot) => Camera.Main.WorldToScreenPoint(slot.Position);

    /// <summary>
    /// A slot at (400, 300) on the screen gives a centre of (400, 316), and so an area from (325,
    /// 231) to (475, 401).
    /// </summary>
    static Rect AreaOf(MapSlot slot) => Rect.Around(PointOf(slot) + SquadLift, SquadSize);

    void PickUp()
    {
        // The last round left this at 1; without the reset the hand would press down on the target
        // squad.
        carried = 0;
        hand.Press();
    }
}
