namespace Muster.Harness;

public sealed partial class TestGame
{
    /// <summary>Long enough for the camera to tilt all the way.</summary>
    const float TiltSeconds = 0.5f;

    public GameController Battle => GameController.Instance;

    public MapController Map => MapController.Instance;

    /// <summary>The squad that stands on a slot; (None, 0) when it is empty.</summary>
    public (SoldierType Kind, int Level) Squad(int slot) => (Map.ArmySlots[slot].SoldierType, Map.ArmySlots[slot].Level);

    /// <summary>Where a slot is on the canvas right now.</summary>
    public Vector2 SlotPoint(int slot) => Camera.Main.WorldToScreenPoint(Map.ArmySlots[slot].Position);

    /// <summary>Drags a squad to another slot and drops it there. It fails when a widget is in the finger's way.</summary>
    public void Drag(int fromSlot, int toSlot)
    {
        PickUp(fromSlot);
        HoldOver(toSlot);
        Drop();
    }

    public void PickUp(int slot)
    {
        FingerDown(UncoveredSlotPoint(slot));
        HoldOver(slot);
    }

    /// <summary>Keeps the finger on a slot, which moves in the picture while the camera tilts.</summary>
    public void HoldOver(int slot)
    {
        for (int frames = FramesIn(TiltSeconds / 2); frames >= 0; frames--)
        {
            Queue.FingerMove(UncoveredSlotPoint(slot));
            Step();
        }
    }

    /// <summary>Lifts the finger and waits for the camera to come back.</summary>
    public void Drop()
    {
        FingerUp(Input.PointerPosition);
        Run(TiltSeconds);
    }

    /// <summary>Plays until the running wave is won or lost.</summary>
    public void FinishFight(float seconds = 300) =>
        RunUntil(() => Battle.State != GameState.InBattle, seconds, "the fight to end");

    Vector2 UncoveredSlotPoint(int slot) => Canvas.Current.WidgetAt(SlotPoint(slot)) is { } cover
        ? throw new PlayFailure($"Slot {slot} is covered by {cover}.")
        : SlotPoint(slot);
}
