namespace Muster.Battle;

/// <summary>The needle that swings over the lucky bar. Where the Fight button stops it decides the wave's attack bonus.</summary>
public sealed class LuckyArrow : Widget
{
    const float LimitRotateZ = 88;
    const float LimitMoveX = 1.2f;
    const float PerfectWithin = 12;
    const float NormalWithin = 40;
    const float TutorialSlowdown = 10;
    const float TutorialHeight = -35;

    bool isTutorial;
    float originalSpeed;

    public LuckyArrow() => Add(new Image("lucky/needle").At(0, 60));

    /// <summary>In degrees a second.</summary>
    public float Speed { get; set; } = 170;

    /// <summary>In degrees from the middle of the swing.</summary>
    public float CurAngle { get; set; }

    /// <summary>Whether it swings towards positive angles.</summary>
    public bool IsMoveRight { get; private set; }

    public bool IsStop { get; set; }

    /// <summary>The result of the last <see cref="SetLuckyType"/>.</summary>
    public LuckyType LuckyType { get; private set; }

    public void SetLuckyType() => LuckyType = MathF.Abs(CurAngle) switch
    {
        < PerfectWithin => LuckyType.Perfect,
        <= NormalWithin => LuckyType.Normal,
        _ => LuckyType.Terrible,
    };

    /// <summary>Slows the needle down for a player who is learning to time it, or restores its speed.</summary>
    public void SetTutorial(bool isOn)
    {
        if (isOn == isTutorial)
            return;

        isTutorial = isOn;
        if (isOn)
            originalSpeed = Speed;
        Speed = isOn ? originalSpeed / TutorialSlowdown : originalSpeed;
    }

    /// <summary>One frame of the swing.</summary>
    public void Rotate() => this.Rotated(CurAngle = Shuttle(CurAngle, LimitRotateZ));

    /// <summary>One frame of sliding from side to side, for a straight bar.</summary>
    public void Move()
    {
        var place = isTutorial ? new Vector2(0, TutorialHeight) : AnchoredPosition;
        AnchoredPosition = place with { X = Shuttle(place.X, LimitMoveX) };
    }

    protected override void Update()
    {
        if (!IsStop)
            Rotate();
    }

    /// <summary>Takes a step in the present direction or, at the limit, spends the frame on turning round.</summary>
    float Shuttle(float from, float limit)
    {
        int direction = IsMoveRight ? 1 : -1;
        if (from * direction < limit)
            return from + direction * Speed * Time.DeltaTime;

        IsMoveRight = !IsMoveRight;
        return from;
    }
}
