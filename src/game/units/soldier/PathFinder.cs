namespace Muster.Units;

/// <summary>A unit's path-following agent.</summary>
public sealed class PathFinder(Node body) : PathAgent(body)
{
    public Action? _OnTargetReached { get; set; }

    /// <summary>Neither moves nor searches until it is allowed to again.</summary>
    public void Halt() => CanMove = CanSearch = false;

    protected override void OnTargetReached() => _OnTargetReached?.Invoke();
}
