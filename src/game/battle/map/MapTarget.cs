namespace Muster.Battle;

/// <summary>What the player defends. The first enemy to touch it carries it off, and the wave is lost.</summary>
public class MapTarget : Node
{
    const float Reach = 0.45f;
    const float BobHigh = 0.3f;
    const float BobLow = 0.1f;
    const float BobSeconds = 1;

    readonly Vector3 originPos;

    public MapTarget(Node look, Vector3 position)
    {
        originPos = position;
        Add([look, new Trigger(Reach, OnTouched, Layers.EnemyMask)]);
    }

    protected override void OnEnable()
    {
        Position = originPos;
        DoAnimate();
    }

    protected override void OnDisable() => this.KillTweens();

    protected virtual void DoAnimate() => this.MoveYTo(BobHigh, BobSeconds, Ease.InOutSine).OnComplete(
        () => this.MoveYTo(BobLow, BobSeconds, Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true));

    void OnTouched(Contact contact)
    {
        GameController.Instance.CheckLose();
        Active = false;
    }
}

/// <summary>The Chinese edition's target, which stands still.</summary>
public sealed class ChineseMapTarget(Node look, Vector3 position) : MapTarget(look, position)
{
    protected override void DoAnimate() { }
}
