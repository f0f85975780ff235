/*
 * Turns parameter names into integer ids once, when the class is initialised, and shares them as
 * read-only fields.
 */
namespace Muster.Units;

/// <summary>The identifiers of the animation parameters that units, the tutorial hand and the chest answer to.</summary>
public static class AnimatorParamerter
{
    public static readonly int Idle = Animator.Id("IsIdle");
    public static readonly int Move = Animator.Id("IsMove");
    public static readonly int Dance = Animator.Id("IsDance");
    public static readonly int Select = Animator.Id("IsSelect");
    /// <summary>
    /// The string, not the field's name, decides the id: here they differ, so renaming the field is
    /// harmless but changing the string is not.
    /// </summary>
    public static readonly int Die = Animator.Id("IsDead");
    public static readonly int Lose = Animator.Id("IsLose");
    public static readonly int Attack = Animator.Id("IsAttack");
    public static readonly int AttackSpeed = Animator.Id("AttackSpeed");

    public static readonly int HandDown = Animator.Id("HandDown");
    public static readonly int HandUp = Animator.Id("HandUp");

    /// <summary>
    /// Differs from Idle only in case but comes from another string, "idle" rather than "IsIdle";
    /// both are ints, so the compiler won't catch a mix-up.
    /// </summary>
    public static readonly int idle = Animator.Id("idle");
    public static readonly int idle_anim = Animator.Id("idle_anim");
    public static readonly int open = Animator.Id("open");
    public static readonly int appear = Animator.Id("appear");
    public static readonly int close = Animator.Id("close");
}
