namespace Muster.Battle;

/// <summary>Turns touches between waves into the dragging of squads from slot to slot.</summary>
public sealed class InputController(BattleCamera camera) : Node
{
    const float RayLength = 100;

    /// <summary>How far a finger may stray, in canvas units, and still count as resting.</summary>
    const float RestingReach = 24;

    int fingerIndex;

    /// <summary>Where the finger came down, until it moves on. The tilting camera slides other slots under that spot.</summary>
    Vector2? restingAt;

    MapSlot? selectedMapSlot;

    /// <summary>The last slot that the finger passed over, which is where the squad is dropped.</summary>
    MapSlot? nextSlot;

    public bool IsDragging => selectedMapSlot is not null;

    /// <summary>The slot that is seen at a point of the canvas.</summary>
    public static MapSlot? SlotAt(Vector2 point)
    {
        var ray = Camera.Main.ScreenPointToRay(point);
        return Physics.Raycast(ray.Origin, ray.Direction, RayLength, Layers.SlotMask)?.FindInParents<MapSlot>();
    }

    /// <summary>Drops the dragged squad, if there is one, as if the finger had been lifted.</summary>
    public void EndDrag()
    {
        if (selectedMapSlot is not { } dragged)
            return;

        var target = nextSlot;
        selectedMapSlot = nextSlot = null;
        camera.RotateCamToOri();
        HomePanel.SetLucency(1);
        dragged.CancelPreview(target);
        MapController.Instance.CancelHightlight();
    }

    protected override void OnEnable()
    {
        Input.FingerDown += OnFingerDown;
        Input.FingerSet += OnFingerSet;
        Input.FingerUp += OnFingerUp;
    }

    protected override void OnDisable()
    {
        Input.FingerDown -= OnFingerDown;
        Input.FingerSet -= OnFingerSet;
        Input.FingerUp -= OnFingerUp;
    }

    void OnFingerDown(Finger finger)
    {
        bool mayDrag = GameController.Instance is { State: GameState.PreBattle, IsMapReady: true };
        if (!mayDrag || finger.IsOverInterface || Input.Fingers.Count > 1)
            return;
        if (SlotAt(finger.Position) is not { } slot || slot.IsEmpty())
            return;

        fingerIndex = finger.Index;
        restingAt = finger.Position;
        selectedMapSlot = nextSlot = slot;
        camera.RotateCamToOverLook();
        HomePanel.SetLucency(0);
        Hub.TutorialController.CheckFinishTutorialStep(TutorialFinishTrigger.SoldierClicked);
        MapController.Instance.HightlightSlot(slot);
        slot.ShowPreview();
    }

    void OnFingerSet(Finger finger)
    {
        if (selectedMapSlot is null || finger.Index != fingerIndex)
            return;

        if (restingAt is { } spot && Vector2.Distance(spot, finger.Position) > RestingReach)
            restingAt = null;

        if (finger.IsOverInterface)
        {
            EndDrag();
        }
        else if (restingAt is null && SlotAt(finger.Position) is { } slot && slot != nextSlot)
        {
            nextSlot = slot;
            selectedMapSlot.PreviewSwap(slot);
        }
    }

    void OnFingerUp(Finger finger)
    {
        if (finger.Index == fingerIndex)
            EndDrag();
    }
}
