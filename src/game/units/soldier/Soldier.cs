namespace Muster.Units;

/// <summary>A fighting unit, ally or enemy. It is pooled: every take is followed by <see cref="SetInfo"/>.</summary>
public partial class Soldier : TickableBehaviour
{
    const float ChestHeight = 0.35f;
    const float BarClearance = 0.3f;
    const int WidestStartTurn = 45;

    static readonly Vector3 HitBox = new(0.45f, 0.75f, 0.45f);

    readonly ProgressBarSprite hpBar;
    BigInteger baseHp;

    /// <param name="modelName">A model in assets/models/soldiers.</param>
    public Soldier(string modelName)
    {
        Name = modelName;
        body = Add(new Model($"soldiers/{modelName}"));
        hat = body.Attach(new Model("hats/hat") { Active = false, CastsShadow = false }, "head");
        crown = body.Attach(new Model("hats/crown") { Active = false, CastsShadow = false }, "head");
        Animator = body.Animator ?? throw new InvalidOperationException($"The model {modelName} has no animation states.");

        hpBar = Add(new ProgressBarSprite { Active = false, LocalPosition = new(0, Height + BarClearance, 0) });
        Collider = Add(new Collider(HitBox, centre: Vector3.UnitY * HitBox.Y / 2));
        TargetPoint = Add(new Node { LocalPosition = new(0, ChestHeight, 0) });
        Finder = Add(new PathFinder(this) { _OnTargetReached = OnTargetReached });
    }

    public Animator Animator { get; }
    public Collider Collider { get; }
    public PathFinder Finder { get; }

    /// <summary>The point of the body that shots aim at.</summary>
    public Node TargetPoint { get; }

    public TeamType Team { get; private set; }
    public SoldierType SoldierType { get; private set; }
    public int Level { get; private set; }

    public SoldierUnitInfo Info
    {
        get => field ?? throw NotSetUp();
        private set
        {
            field = value;
            NoteHealth();
        }
    }

    public Soldier? TargetEnemy { get; set; }
    public Soldier? CauseDamageEnemy { get; set; }

    /// <summary>The tag of the opposing team.</summary>
    public string TargetTag => Team == TeamType.Enemy ? Tags.Player : Tags.Enemy;

    // Whether its health was above nothing when the unit last changed it. Every unit asks on every frame, and the stats lie
    // elsewhere in memory; only a unit without health looks at them, so nothing that gives health back can be missed.
    bool hasHealth;

    public bool IsAlive => hasHealth || Info.unitHp > 0;

    float Height => body.Asset.Points["head"].Place.Move.Y;

    SoldierUnitData baseData
    {
        get => field ?? throw NotSetUp();
        set;
    }

    public override int GetId() => GroupOf<Soldier>();

    public virtual void SetInfo(
        int level, int referenceLevel, SoldierUnitData data, TeamType teamType, SoldierType soldierType, bool isShowHpBar)
    {
        (Team, Level, SoldierType, baseData) = (teamType, level, soldierType, data);
        ForgetLastLife();
        Info = new SoldierUnitInfo(data, referenceLevel, level, teamType, soldierType);
        UpdateTalentIndex();
        baseHp = Info.unitHp;

        hpBar.Active = isShowHpBar;
        hpBar.SetValue(Info.unitHp, baseHp);
        Collider.Enabled = true;
        Finder.MaxSpeed = Info.moveSpeed;
        Reset();
        IsInBattle = false;
        SetAppearance();

        bool isEnemy = Team == TeamType.Enemy;
        (Collider.Tag, Collider.Layer) = isEnemy ? (Tags.Enemy, Layers.Enemy) : (Tags.Player, Layers.Player);
        Finder.CanMove = Finder.CanSearch = isEnemy;
        isOnTarget = !isEnemy;
        if (isEnemy)
            RotateAround(Position, Vector3.UnitY, Rng.Range(0, WidestStartTurn));
        RefreshAnimationParam();
    }

    /// <summary>Forgets whom it fights and who hit it last.</summary>
    public virtual void Reset() => TargetEnemy = CauseDamageEnemy = null;

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        EventManager.Instance.AddListener<SoldierDeadEvent>(OnSoldierDead);
    }

    public override void OnTickableDisabled()
    {
        base.OnTickableDisabled();
        EventManager.Instance.RemoveListener<SoldierDeadEvent>(OnSoldierDead);

        // A boss's size must not pass to whoever is taken from the pool next, and nothing in a pool can be hurt.
        LocalScale = Vector3.One;
        IsInBattle = false;
        knockout?.Active = false;
    }

    public override void OnTickableUpdated(float dt)
    {
        // An enemy that walks off the end of the road goes back to its pool with no word of a death.
        if (TargetEnemy is { Active: false })
            TargetEnemy = null;

        UpdateSpecialEffects(dt);
        CheckInBattle();
        CheckCalculateRemainingDistance(dt);
    }

    void ForgetLastLife()
    {
        specialEffectList.Clear();
        isUnderEffects = false;
        Animator.Reset();
        HideRangePointer();
        ice?.Active = false;
        (RemainingDistance, calculateDistTimer) = (0, 0);
    }

    /// <summary>Called after every change that this unit makes to its health.</summary>
    void NoteHealth() => hasHealth = Info.unitHp > 0;

    InvalidOperationException NotSetUp() => new($"{Name} has not been set up.");
}
