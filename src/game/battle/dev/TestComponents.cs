namespace Muster.Battle;

/// <summary>Strikes every enemy after a moment. Its two button hooks do nothing.</summary>
public sealed class SkipLevel : Node
{
    static readonly Wait StrikeDelay = Wait.Seconds(0.5f);

    public void Click() { }

    public void AddCoins() { }

    public IEnumerator<Wait> DelayDestoryEnemy()
    {
        yield return StrikeDelay;
        GameController.Instance.KillAllEnemey();
    }
}

/// <summary>Adds a crowd of idle soldiers at each press of A, to see what drawing them costs.</summary>
public sealed class Test(int count, Template<Node> walkmanPrefab) : Node
{
    const int WidestTurn = 4;

    public void AddWalkman()
    {
        for (int i = 0; i < count; i++)
        {
            var walkman = Add(walkmanPrefab.Build());
            walkman.Position = Vector3.Zero;
            walkman.RotateAround(Position, Vector3.UnitY, Rng.Range(0, WidestTurn + 1));
            walkman.Active = true;
        }
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.A))
            AddWalkman();
    }
}

/// <summary>Puts a new arrow where it stands, about once a second.</summary>
public class TestArrow(Template<Projectile> arrowPrefab) : Node
{
    static readonly Wait Interval = Wait.Seconds(1.1f);

    public Node? targetTrans { get; set; }

    public IEnumerator<Wait> CoShootArrow()
    {
        while (true)
        {
            yield return Interval;
            ShootProjectile();
        }
    }

    public virtual void ShootProjectile() => Add(arrowPrefab.Build()).Position = Position;

    protected override void OnEnable() => StartRoutine(CoShootArrow());
}

/// <summary>An empty place to hang an experiment on.</summary>
public sealed class TestCompression : Node;

/// <summary>Spins a prize wheel to a chosen slot.</summary>
public sealed class TestWheelSpin(PrizeWheel<Label> wheel) : Node
{
    public void Spin(int rewardId) => wheel.StartSpinning(rewardId);
}

/// <summary>Marks its position with a ball, on the editor platform only.</summary>
public sealed class GraphNode : Node
{
    const float Radius = 0.3f;

    protected override void Awake()
    {
        if (World.Platform == Platform.Editor)
            Add(new Billboard(Shape.Puff, new Vector2(2 * Radius), Color.White));
    }
}

/// <summary>A base for a module that needs both managers.</summary>
public class BaseModuleController(GameController gameController, GameManager gameManager) : IDisposable
{
    protected GameController gameController { get; } = gameController;

    protected GameManager gameManager { get; } = gameManager;

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
